namespace Solvane.Game.MiniGames.Framework.Business.Dialogs;

/// <summary>A card of three steps that a hint buys. The game goes on behind it.</summary>
public sealed class Tips_Instructions : BaseUI
{
    public required Text title;
    public required Text oneStep;
    public required Text twoStep;
    public required Text threeStep;
    public required Button close;
    public Button? confirm;

    public override void InitUI()
    {
        base.InitUI();
        close.Clicked.Add(static () => UIManager.Instance.CloseUI(UIDefines.Tips_Instructions));
        confirm?.Node.SetActive(false);
    }

    public void SetTextContent(string titleStr, string onestep, string twostep, string threestep) =>
        (title.Value, oneStep.Value, twoStep.Value, threeStep.Value) = (titleStr, onestep, twostep, threestep);

    /// <summary>Shows the confirm button and adds to what it does; without an action, hides it.</summary>
    public void AddEvent(Action<object?>? act, object? data)
    {
        confirm?.Node.SetActive(act is not null);
        if (act is not null)
            confirm?.Clicked.Add(() => act(data));
    }
}
