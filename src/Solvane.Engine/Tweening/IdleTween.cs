namespace Solvane.Engine.Tweening;

/// <summary>A tween that changes nothing and is there for its callbacks.</summary>
sealed class IdleTween(float duration) : Tween(duration, Ease.Linear)
{
    private protected override void ShowStart()
    {
    }

    private protected override void Apply(float time, int accumulated)
    {
    }
}
