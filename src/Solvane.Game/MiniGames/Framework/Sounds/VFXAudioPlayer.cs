namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>Plays a clip whenever a game enters a state. Of several entries for one state, the first counts.</summary>
public class VFXAudioPlayer : Component
{
    public AudioModule? AudioModule;
    public required GameManager GameManager;
    public List<VFXEventArgs> VFXEvents = [];

    readonly Dictionary<GameManager.State, VFXEventArgs> AudioSettings = [];

    protected override void OnStart()
    {
        AudioModule ??= Node.Add<AudioModule>();
        AudioModule.Initialize();
        foreach (var entry in VFXEvents)
            AudioSettings.TryAdd(entry.State, entry);
        GameManager.OnStateChangedEvent += (_, state) =>
        {
            if (AudioSettings.TryGetValue(state, out var entry))
                AudioModule.PlayAudioDirectly(entry.audioClips.FirstOrDefault(), isLoop: false, entry.Track);
        };
    }

    /// <summary>The sound of a state: the first of its clips.</summary>
    public sealed class VFXEventArgs : EventArgs
    {
        public GameManager.State State = GameManager.State.Waiting;
        public int Track;
        public List<AudioClip> audioClips = [];
    }
}
