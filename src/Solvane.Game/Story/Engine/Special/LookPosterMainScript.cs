namespace Solvane.Game.Story.Engine.Special;

/// <summary>A poster that opens to its full size. What follows it is bound by the layout.</summary>
public sealed class LookPosterMainScript : Component
{
    public required Node showBt;
    public required Node nextBt;
    public required Node showPosterLayout;
    public required Node posterDetailLayout;

    protected override void OnStart() => showBt.Require<Button>().Clicked.Add(() =>
    {
        showPosterLayout.SetActive(false);
        posterDetailLayout.SetActive(true);
    });
}
