namespace Solvane.Game.UI.Tips;

/// <summary>The form that holds the player off while something loads. It has no time-out: its opener hides it.</summary>
public sealed class Loading : BaseUI
{
    /// <summary>How long a wait that may be left holds the player before the way out shows.</summary>
    public const float LeaveSeconds = 3;

    public required Image LoadingImage;
    public required Text LoadingText;

    /// <summary>Hidden until a wait may be left; the back key presses it.</summary>
    public required Button LeaveButton;

    Action? left;
    double shownFor;

    /// <summary>A wait that the player cannot leave: the form shows by being open.</summary>
    public void ShowLoading() => Wait(null);

    /// <summary>
    /// A wait that the player may leave after <see cref="LeaveSeconds"/>, with the way out that then shows or the back key;
    /// <paramref name="leave"/> then runs, and the form closes.
    /// </summary>
    public void ShowLoading(Action leave) => Wait(leave);

    public void HideLoading() => UIManager.Instance.CloseUI(UIDefines.Loading);

    protected override void OnCreate()
    {
        base.OnCreate();
        LeaveButton.Clicked.Add(Leave);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (left is null || LeaveButton.Node.ActiveSelf)
            return;
        shownFor += Time.RealDelta;
        if (shownFor >= LeaveSeconds)
            LeaveButton.Node.SetActive(true);
    }

    void Wait(Action? leave)
    {
        left = leave;
        shownFor = 0;
        LeaveButton.Node.SetActive(false);
    }

    void Leave()
    {
        var leave = left;
        left = null;
        HideLoading();
        leave?.Invoke();
    }
}
