namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>A fixed number of tracks, each of which plays one clip at a time.</summary>
public class AudioModule : Component, IModule
{
    public List<AudioClip>? AudioClips = [];
    public Dictionary<string, AudioClip>? AudioClipsCache = [];
    public readonly List<AudioSource> AudioTracks = [];
    public int MaxTrack = 1;

    public virtual void Initialize(params object?[] paras)
    {
        AppendAudioClips(AudioClips);
        if (AudioTracks.Count > 0)
            return;
        for (var track = 0; track < MaxTrack; track++)
            AudioTracks.Add(Node.Create($"AudioTrack{track}", Node).Add<AudioSource>());
    }

    public void AppendAudioClips(List<AudioClip>? clips) => clips?.ForEach(AppendAudioClip);

    /// <summary>The first clip of a name wins.</summary>
    public void AppendAudioClip(AudioClip? clip)
    {
        if (clip is not null)
            AudioClipsCache?.TryAdd(clip.Name, clip);
    }

    /// <summary>Cuts off whatever the track is playing.</summary>
    public void PlayAudioDirectly(AudioClip? clip, bool isLoop, int Track)
    {
        if (clip is null || AudioTracks.ElementAtOrDefault(Track) is not { } source)
            return;
        source.Mute = !PrefsHelper.IsOpenSoundEffect();
        source.Play(clip, isLoop);
    }

    public void StopAudio(int Track) => AudioTracks.ElementAtOrDefault(Track)?.Stop();

    /// <summary>Plays nothing: sounds are asked for by name through a <see cref="BasicAudioPlayer"/>.</summary>
    public void PlayAudio(string clipName, bool isLoop, int Track) { }

    /// <summary>Drops the clips and accepts no more. The tracks go on working.</summary>
    public virtual void Dispose() => (AudioClips, AudioClipsCache) = (null, null);
}
