/*
 * Centres an item by turning its distance from the viewport's middle into a change of normalized
 * scroll position, then tweening there. Navigate looks up missing references itself, so it may run
 * before OnStart.
 */
namespace Solvane.Game.UI.Widgets;

/// <summary>Scrolls a scroll view until one of its items is in the middle.</summary>
public sealed class ScrollViewNavigation : Component
{
    const float Seconds = 0.8f;

    public ScrollView? scrollRect;
    public Node? viewport;
    public Node? content;

    /// <summary>The centre of a node's rectangle in the world.</summary>
    public static Vector2 ConvertLocalPosToWorldPos(Node target) => target.ToWorld(target.Rect.Center);

    public void Init()
    {
        // References that are already set are kept; only the missing ones are looked up.
        scrollRect ??= Get<ScrollView>();
        viewport ??= Node.Find("Viewport");
        content ??= Node.Find("Viewport/Content");
    }

    public void Navigate(Node item)
    {
        Init();
        if (scrollRect is not { } view || viewport is null || content is null)
        {
            Log.Error($"{this} has no scroll view, viewport or content.");
            return;
        }

        var distance = view.Node.ToLocal(ConvertLocalPosToWorldPos(viewport)) - view.Node.ToLocal(ConvertLocalPosToWorldPos(item));
        var range = content.Size - viewport.Size;
        // With content 1000 wide, a viewport of 400 and an item 150 right of the middle, the step
        // is -150 / 600 = -0.25, so the position rises by 0.25. An axis with nothing to scroll
        // stays put, which also avoids dividing by zero.
        var step = new Vector2(range.X > 0 ? distance.X / range.X : 0, range.Y > 0 ? distance.Y / range.Y : 0);
        var end = Vector2.Clamp(view.NormalizedPosition - step, Vector2.Zero, Vector2.One);
        view.KillTweens();
        Tween.To(() => view.NormalizedPosition, position => view.NormalizedPosition = position, end, Seconds).WithTarget(view);
    }

    protected override void OnStart() => Init();
}
