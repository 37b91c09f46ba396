namespace Solvane.Game.Story.Engine.Pages;

/// <summary>A step that shows one new message, and ends when it is opened.</summary>
public sealed class ChapterMessageSelectScript : InteractionUI
{
    public required Button item;
    public Node? RootLayoutRectTransform;

    protected override void OnStart()
    {
        item.Clicked.Add(() => exitEvent?.Invoke());
        Notch.Avoid(RootLayoutRectTransform ?? Node);
    }

    protected override void OnDisable() => VXDebug.Log("ReportForScene:OnDisable()");
}
