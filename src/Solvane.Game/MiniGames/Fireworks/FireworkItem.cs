namespace Solvane.Game.MiniGames.Fireworks;

/// <summary>A glow that bursts once when it appears, as over a lamp that has just lit.</summary>
public sealed class FireworkItem : Component, IBaseItem
{
    public string id = "";
    public ParticleEmitter? RootParticle;

    public string ID => id;

    protected override void OnStart()
    {
        if (RootParticle is null)
            return;
        RootParticle.Finished.Add(() => Log.Info("OnParticleSystemStopped"));
        RootParticle.Play();
    }
}
