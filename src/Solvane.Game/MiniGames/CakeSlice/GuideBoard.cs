namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>How to cut, shown before the first cut of the scene and never again.</summary>
public sealed class GuideBoard : BaseBoard
{
    public List<Node> GuideObjects = [];
    public bool IsShown;

    public event EventHandler? OnGuideShownEvent;

    public override void Show()
    {
        if (IsShown)
        {
            OnGuideFinish();
            return;
        }

        Node.SetActive(true);
        GuideObjects.ForEach(static guide => guide.SetActive(true));
        base.Show();
    }

    /// <summary>The guide's close control.</summary>
    public void OnGuideFinish()
    {
        IsShown = true;
        OnGuideShownEvent?.Invoke(this, EventArgs.Empty);
        Hide();
    }

    public override void Hide()
    {
        GuideObjects.ForEach(static guide => guide.SetActive(false));
        Node.SetActive(false);
        base.Hide();
    }
}
