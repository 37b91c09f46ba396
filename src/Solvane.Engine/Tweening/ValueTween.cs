namespace Solvane.Engine.Tweening;

/// <summary>A tween of one value. <c>valueAt</c> gives the value from the start value and the eased progress.</summary>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, float duration, Func<T, float, T> valueAt)
    : Tween(duration, Ease.OutQuad)
    where T : struct
{
    T? start;

    /// <summary>Starts from the given value, which is set at once, instead of from the current one.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void ShowStart() => set(start.GetValueOrDefault());

    private protected override void Apply(float time, int accumulated) =>
        set(valueAt(start.GetValueOrDefault(), Progress(time) + accumulated));
}
