using Solvane.Game.MiniGames.Framework;
using Solvane.Game.Story.Engine.Comics.Scrolling;

namespace Solvane.Game.Story.Engine.Pages;

/// <summary>
/// The button on a resumed step that plays the chapter from its start. It stands below the top bar at the right; on a game, whose
/// heads-up, goal and cards take the top of the page, it stands at the foot of the page, in the corner that the hint leaves free. On a
/// comic, whose first panel starts right below the title bar, it takes the bar's right end in place of the hint to scroll up: a
/// reader back on the page has scrolled it before.
/// </summary>
public sealed class RestartChapterClass : Component
{
    const float Edge = 32;
    const float Foot = 60;

    // The disc and its label, 130 high together, stand in the middle of the title bar's height.
    const float InBar = 10;

    public static readonly (Vector2 Anchor, float X, float Y) Place = (Anchor.TopRight, Edge, Theme.TopBarHeight + Theme.Gap);

    public required Button clickButton;

    protected override void OnStart() => clickButton.Clicked.Add(() => ChapterManager.Inatance.GetCurrentChaptetEntity()?.Restart());

    // Placed as it is put on its form, before it is first drawn.
    protected override void OnEnable()
    {
        var slots = Node.Parent?.GetAllInChildren<HudSlot>(includeInactive: true) ?? [];
        if (slots.Count > 0)
            Node.Pin(slots.Any(slot => slot.Place == HudPlace.Hint) ? Anchor.BottomLeft : Anchor.BottomRight, Edge, Foot);
        else if (Node.Parent?.GetAllInChildren<ScrollHint>(includeInactive: true) is [var hint, ..])
        {
            hint.Node.SetActive(false);
            Node.Pin(Anchor.TopRight, Edge, InBar);
        }
    }
}
