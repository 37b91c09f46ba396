namespace Solvane.Game.MiniGames.Framework.Cursors;

/// <summary>A cursor that runs the first emitter at or below its node while the pointer is held.</summary>
public class ParticleCursor : SimpleCursor
{
    protected ParticleEmitter? particleSystem;

    protected override void OnStart() => particleSystem = Node.GetInChildren<ParticleEmitter>();

    protected override void OnMousButtonDown() => particleSystem?.Play();

    protected override void OnMousButtonUp() => particleSystem?.Stop();
}
