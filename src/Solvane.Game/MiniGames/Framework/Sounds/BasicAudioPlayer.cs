/*
 * Subscribes to sound sources and passes their requests to an AudioModule, which owns the tracks.
 * HasAudios remembers the subscriptions, so that each source is heard once and ClearAll can undo
 * them.
 */
namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>Plays its clips for every <see cref="IHasAudio"/> that exists when it is created, or is registered later.</summary>
public class BasicAudioPlayer : Component
{
    public AudioModule? AudioModule;
    public List<AudioClip> AudioClips = [];

    readonly List<IHasAudio> HasAudios = [];

    public virtual void FindAllAudioNotifications()
    {
        foreach (var source in Stage.FindAll<IHasAudio>())
            RegisterNotification(source);
    }

    public virtual bool RegisterNotification(IHasAudio source)
    {
        // A second subscription would handle each request twice, so a known source is refused with
        // false.
        if (HasAudios.Contains(source))
            return false;
        HasAudios.Add(source);
        source.NotifyPlayAudioEvent += NotifyPlayAudioEvent;
        return true;
    }

    public virtual bool UnRegisterNotification(IHasAudio source)
    {
        source.NotifyPlayAudioEvent -= NotifyPlayAudioEvent;
        return HasAudios.Remove(source);
    }

    public virtual void ClearAll()
    {
        HasAudios.ForEach(source => source.NotifyPlayAudioEvent -= NotifyPlayAudioEvent);
        HasAudios.Clear();
    }

    public virtual void NotifyPlayAudioEvent(object? sender, EventArgs e)
    {
        // The clip is looked up in this player's own list, where the first of a name wins. An
        // unknown name or another kind of event plays nothing.
        if (e is BasicAudioEventArgs request && AudioClips.Find(clip => clip.Name == request.AudioClipName) is { } found)
            AudioModule?.PlayAudioDirectly(found, request.IsLoop, request.TrackIndex);
    }

    protected override void OnCreate()
    {
        AudioModule ??= Node.Add<AudioModule>();
        // Creates the tracks, without which no request could play.
        AudioModule.Initialize();
        FindAllAudioNotifications();
        AudioModule.AppendAudioClips(AudioClips);
    }

    /// <summary>
    /// Sources may outlive the player and would go on calling it.
    /// </summary>
    protected override void OnDestroy() => ClearAll();
}
