namespace Solvane.Game.Story.Engine.Pages;

/// <summary>A step that shows one new message, and ends when it is opened.</summary>
public sealed class ChapterMessageSelectScript : InteractionUI
{
    const float NotchHeight = 40;

    public required Button item;
    public Node? RootLayoutRectTransform;

    protected override void OnStart()
    {
        item.Clicked.Add(() => exitEvent?.Invoke());
        if (!TalvernController.Instance.isNotchInScreen())
            return;

        var layout = RootLayoutRectTransform ?? Node;
        layout.OffsetMax = layout.OffsetMax with { Y = -NotchHeight };
    }

    protected override void OnDisable() => VXDebug.Log("ReportForScene:OnDisable()");
}
