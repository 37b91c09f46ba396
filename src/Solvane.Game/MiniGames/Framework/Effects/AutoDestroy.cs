namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class AutoDestroy : Component
{
    public float DestroyTime;

    public Signal OnDestroyEvent { get; } = new();

    protected override void OnStart() => Node.Destroy(DestroyTime);

    protected override void OnDestroy() => OnDestroyEvent.Raise();
}
