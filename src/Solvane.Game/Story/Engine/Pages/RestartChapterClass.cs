namespace Solvane.Game.Story.Engine.Pages;

/// <summary>The button on a resumed step that plays the chapter from its start.</summary>
public sealed class RestartChapterClass : Component
{
    public required Button clickButton;

    protected override void OnStart() => clickButton.Clicked.Add(() => ChapterManager.Inatance.GetCurrentChaptetEntity()?.Restart());
}
