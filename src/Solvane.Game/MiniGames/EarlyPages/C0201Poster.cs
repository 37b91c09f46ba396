/*
 * Lets the player drag a large poster aside and tap the small one beneath. FindPoster then shows
 * that poster up close and, a second later, the button whose tap runs GoHome, which swaps the
 * board for the home view. OnCreate attaches these handlers; the poster node must carry a
 * PointerTrigger for the drag.
 */
namespace Solvane.Game.MiniGames.EarlyPages;

/// <summary>A notice board on which a large poster is dragged off the small one that it hides.</summary>
public sealed class C0201Poster : MiniGame
{
    const float ActionDelay = 1;

    public required Node poster;
    public required Button miniPoster;
    public required Node originalPoster;
    public required Button actionView;
    public required Node FindPosterView;
    public required Node HomeView;
    public required Button nextActionView;

    public void FindPoster()
    {
        originalPoster.SetActive(true);
        After(ActionDelay, () => actionView.Node.SetActive(true));
    }

    public void GoHome()
    {
        FindPosterView.SetActive(false);
        HomeView.SetActive(true);
    }

    public void nextScene() => UIManager.Instance.CloseUI("FindPoster");

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// Begin and end of a drag come here too, so the poster goes straight to the pointer, without
    /// keeping the offset at which it was grabbed.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => poster.Position = Canvas.ScreenToWorld(poster, pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnCreate()
    {
        SceneList.WriteCurrentScene(SceneList.C0201Poster);
        miniPoster.Clicked.Add(FindPoster);
        actionView.Clicked.Add(GoHome);
        var trigger = poster.Require<PointerTrigger>();
        trigger.DragBegan.Add(OnBeginDrag);
        trigger.Dragged.Add(OnDrag);
        trigger.DragEnded.Add(OnEndDrag);
    }
}
