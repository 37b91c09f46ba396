namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>Removes a particle effect's object once its last particle is gone.</summary>
public sealed class ParticleSelfDestroy : Component
{
    ParticleEmitter? particles;

    protected override void OnCreate() => particles = Get<ParticleEmitter>();

    protected override void OnUpdate()
    {
        if (particles is { IsPlaying: false })
            Node.Destroy();
    }
}
