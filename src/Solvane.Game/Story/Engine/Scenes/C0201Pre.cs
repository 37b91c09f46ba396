/*
 * Keeps the way on invisible until the reader first comes near the bottom, then shows it half a
 * second later; a click loads the poster scene.
 */
namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>The club fair, which opens chapter 2. Its way on appears once it has been read to the end.</summary>
public sealed class C0201Pre() : ComicScene(SceneList.C0201Pre)
{
    const float RevealAt = 0.05f;
    const float RevealDelay = 0.5f;

    public required Button actionView;

    bool isFirstEnd;

    protected override Button EndControl => actionView;
    /// <summary>
    /// Stops ComicScene from both restoring and saving the position.
    /// </summary>
    protected override bool KeepsPosition => false;

    protected override void OnStart()
    {
        base.OnStart();
        ShowEndControl(false);
    }

    protected override void OnScroll(float y)
    {
        if (isFirstEnd || y > RevealAt)
            return;
        isFirstEnd = true;
        After(RevealDelay, () => ShowEndControl(true));
    }

    protected override void GoOn() => Stage.Load(SceneList.C0201Poster);

    /// <summary>
    /// Sets the image's alpha and switches child 0, so the button needs a child; its own node stays
    /// active.
    /// </summary>
    void ShowEndControl(bool shown)
    {
        var image = actionView.Require<Image>();
        image.Color = image.Color.WithAlpha(shown ? 1 : 0);
        actionView.Node.Children[0].SetActive(shown);
    }
}
