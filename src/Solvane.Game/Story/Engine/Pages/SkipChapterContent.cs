/*
 * Shows or hides the button and its canvas once, at start, by the developer setting; a click exits
 * the step current at that moment, if any.
 */
namespace Solvane.Game.Story.Engine.Pages;

/// <summary>A developer's button that ends the current step.</summary>
public sealed class SkipChapterContent : Component
{
    public required Button skipButton;
    public required Node skipCanvas;

    protected override void OnStart()
    {
        skipCanvas.SetActive(GlobalSceneData.IsShowChapterContentId);
        skipButton.Node.SetActive(GlobalSceneData.IsShowChapterContentId);
        skipButton.Clicked.Set(() => ChapterManager.Inatance.GetCurrentInteraction()?.Exit());
    }
}
