namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>A copy of the found thing, turned as it lay, flies to the middle of the view, grows, and shakes before it goes.</summary>
public sealed class SearchEffectMoveToCenter : SearchItemEffect
{
    const float MoveSeconds = 1.4f;
    const float GrowSeconds = 1;
    const float Grown = 2;
    const float ShakeDelay = 0.7f;
    const float ShakeSeconds = 2;
    const float ShakeStrength = 10;

    /// <summary>The engine counts a shake's swings by the second: ten over the two seconds.</summary>
    const int ShakeSwingsASecond = 5;

    const float ClearAfter = 1;

    /// <summary>Raised when the copy arrives.</summary>
    public Signal OnPoistionEvent { get; } = new();

    /// <summary>Where the copy flies; the effect's own node unless it is set.</summary>
    public Node? TargetTransform;

    public Sequence? Sequence { get; private set; }

    public Node? CacheItem { get; private set; }

    public override void ShowEffect(SearchItem? item)
    {
        if (item is null)
            return;
        // A flight cut short by the next one ends without a word: only the last flight's end is heard.
        Sequence?.Kill();
        CacheItem?.DestroyNow();
        OnShowBeginEffect.Raise();

        var canvas = Canvas.RootOf(item.Node)?.Node ?? item.Node.Parent;
        var copy = CacheItem = Picture(item.Node).Spawn(canvas);
        copy.Position = item.Node.Position;
        copy.WorldRotation = item.Node.WorldRotation;

        var target = (TargetTransform ?? Node).Position;
        Sequence = Tween.Sequence()
            .Append(copy.TweenMove(target, MoveSeconds).WithEase(Ease.OutCirc).OnComplete(OnPoistionEvent.Raise))
            .Join(copy.TweenScale(Grown, GrowSeconds))
            .AppendWait(ShakeDelay)
            .Append(copy.ShakePosition(ShakeSeconds, ShakeStrength, ShakeSwingsASecond, randomness: 90, fadeOut: true))
            .WithTarget(this)
            .OnComplete(() => Finish(copy));
    }

    public override void StopEffect()
    {
        Sequence?.Kill();
        if (CacheItem is { } copy)
        {
            copy.KillTweens();
            copy.DestroyNow();
        }

        CacheItem = null;
        OnShowStopEffect.Raise();
    }

    /// <summary>The thing as it is seen, without what makes it findable.</summary>
    static Node Picture(Node item)
    {
        var copy = new Node(item.Name).Sized(item.Size.X, item.Size.Y);
        if (item.GetInChildren<Image>(includeInactive: true) is { } image)
            copy.With(new Image { Sprite = image.Sprite, Hittable = false });
        return copy;
    }

    void Finish(Node copy)
    {
        copy.SetActive(false);
        copy.Destroy(ClearAfter);
        CacheItem = null;
        OnShowEndEffect.Raise();
    }
}
