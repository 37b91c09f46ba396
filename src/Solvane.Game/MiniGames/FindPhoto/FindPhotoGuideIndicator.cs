namespace Solvane.Game.MiniGames.FindPhoto;

/// <summary>The guide point just ahead of where she starts, with its hint: walking into it starts the clock.</summary>
public sealed class FindPhotoGuideIndicator : Component
{
    public required Node Hint;
    public Node? GuidPoint;

    public Signal OnTouchGuidePoint { get; } = new();

    public void ShowGuide(bool reset)
    {
        if (reset)
            OnTouchGuidePoint.Clear();
        Hint.SetActive(true);
    }

    public void HideGuide() => Hint.SetActive(false);

    protected override void OnCreate() => Require<Collider>().Entered.Bind(other =>
    {
        if (other.Node.Name == "Player")
            OnTouchGuidePoint.Raise();
    });
}
