namespace Solvane.Game.Story.Engine.Comics;

/// <summary>The form of a comic step. The step fills its strip.</summary>
public sealed class CartoonView : InteractionUI
{
    public required ScrollView scrollRect;
    public required Text title;

    protected override void OnStart() => title.Value = dataEntity?.currentChapter?.name ?? "";
}
