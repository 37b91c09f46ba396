namespace Solvane.Game.Core.Audio;

/// <summary>Plays the background music on one source, and effects and voices on another, under the player's two switches.</summary>
public sealed class SoundManager : Component
{
    public const float BGM_VOLUME_DEFAULT = 0.5f;
    public const string MAIN_BGM = "main_bgm";
    const string MusicGroup = "BgmAudioMixerGroup";
    const string EffectGroup = "EffectAudioMixerGroup";
    const float BgmVolumeReduced = 0.25f;

    static SoundManager? instance;

    /// <summary>The paths of the music clips: each is loaded when it plays, for a clip of music holds megabytes.</summary>
    public required IReadOnlyList<string> musics;
    public required IReadOnlyList<AudioClip> sounds;

    AudioSource? musicAudio;
    AudioSource? soundFx;

    /// <summary>Which of the player's switches a clip obeys. A voice obeys neither.</summary>
    public enum SoundEffectType
    {
        Default = 0,
        Cv = 1,
        Music = 2,
    }

    /// <summary>Zero while the music is switched off.</summary>
    public static float MusicVolume
    {
        get => PrefsHelper.IsOpenMusic() ? MusicSource?.Volume ?? 0 : 0;
        set => MusicSource?.Volume = PrefsHelper.IsOpenMusic() ? value : 0;
    }

    static AudioSource? MusicSource => instance?.musicAudio;

    static AudioSource? EffectSource => instance?.soundFx;

    /// <summary>The node for a scene to hold. It offers every clip in "Sound/Music" and "Sound/Effects".</summary>
    public static Node Layout() => new Node(nameof(SoundManager)).With(new SoundManager
    {
        musics = Packaged.FilesOf<AudioClip>("Sound/Music"),
        sounds = Packaged.LoadAll<AudioClip>("Sound/Effects"),
    });

    public static void PlaySound(string nameSound, SoundEffectType type = SoundEffectType.Default) =>
        Play(FindClip(instance?.sounds, nameSound), EffectSource, type);

    public static void PlaySound(AudioClip? clip, SoundEffectType type = SoundEffectType.Default)
    {
        if (EffectSource is not { } source)
            return;
        source.Loop = false;
        Play(clip, source, type);
    }

    public static void PlayerSoundLoop(AudioClip? clip, SoundEffectType type = SoundEffectType.Default)
    {
        EffectSource?.Loop = true;
        Play(clip, EffectSource, type);
    }

    public static void PlayMusic(string nameMusic)
    {
        MusicSource?.Volume = BGM_VOLUME_DEFAULT;
        Play(FindMusic(nameMusic), MusicSource, SoundEffectType.Music);
    }

    public static void StopMusic(string nameMusic)
    {
        if (FindMusic(nameMusic) is { } clip)
            Stop(MusicSource, "StopMusic name=" + clip.Name);
    }

    /// <summary>Stops whichever effect is playing, provided that the name is a known one.</summary>
    public static void StopSound(string nameSound)
    {
        if (FindClip(instance?.sounds, nameSound) is { } clip)
            Stop(EffectSource, "StopSound name=" + clip.Name);
    }

    /// <summary>Stops whichever effect is playing, and ends looping.</summary>
    public static void StopSound(AudioClip? clip)
    {
        EffectSource?.Loop = false;
        Stop(EffectSource, "StopSound name=" + clip?.Name);
    }

    /// <summary>Silences the mixer's music and effect groups as the player's switches say.</summary>
    public static void ApplySwitches()
    {
        Mixer.Group(MusicGroup).Volume = PrefsHelper.IsOpenMusic() ? 1 : 0;
        Mixer.Group(EffectGroup).Volume = PrefsHelper.IsOpenSoundEffect() ? 1 : 0;
    }

    public static void ReduceBgmVolume() => SetVolumeWhileOn(BgmVolumeReduced);

    public static void ResetBgmVolume() => SetVolumeWhileOn(BGM_VOLUME_DEFAULT);

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        // A second copy may get its start hook before its node is gone, and must not start music of its own.
        if (instance != this)
            return;
        Log.Info("SoundManager:Start()");
        var musicOn = PrefsHelper.IsOpenMusic();
        musicAudio = Node.Add(new AudioSource { Loop = true, Volume = musicOn ? BGM_VOLUME_DEFAULT : 0 });
        AddAudioMixer(musicAudio, MusicGroup);
        soundFx = Node.Add(new AudioSource { Volume = PrefsHelper.IsOpenSoundEffect() ? 1 : 0 });
        AddAudioMixer(soundFx, EffectGroup);
        ApplySwitches();
        Log.Info("PrefsHelper.IsOpenMusic()" + musicOn);
        if (musics.Count > 0)
            Play(Packaged.Load<AudioClip>(Rng.Pick(musics)), musicAudio, SoundEffectType.Music);
    }

    static void SetVolumeWhileOn(float volume)
    {
        if (PrefsHelper.IsOpenMusic())
            MusicVolume = volume;
    }

    /// <summary>The music of that name, loaded unless it already is.</summary>
    static AudioClip? FindMusic(string name) =>
        FindClip(instance?.musics.Where(path => Path.GetFileName(path) == name).Select(Packaged.Load<AudioClip>).OfType<AudioClip>().ToList(), name);

    /// <summary>The clip of that name in one of the manager's lists, which are null while there is no manager.</summary>
    static AudioClip? FindClip(IReadOnlyList<AudioClip>? clips, string name)
    {
        var clip = clips?.FirstOrDefault(candidate => candidate.Name == name);
        if (clip == null)
            Log.Info(clips == null ? "No SoundManager found" : "No audio found, check the name correctly");
        return clip;
    }

    static void Play(AudioClip? clip, AudioSource? source, SoundEffectType type)
    {
        var allowed = type switch
        {
            SoundEffectType.Default => PrefsHelper.IsOpenSoundEffect(),
            SoundEffectType.Music => PrefsHelper.IsOpenMusic(),
            _ => true,
        };
        if (!allowed || clip == null || source == null)
            return;
        EffectSource?.Volume = 1;
        // A voice obeys neither switch, so it must not sound through the effects' group.
        if (source == EffectSource)
            source.Group = Mixer.Group(type == SoundEffectType.Cv ? "CvAudioMixerGroup" : EffectGroup);
        source.Clip = clip;
        source.Play();
        Log.Info("PlaySound02 name=" + clip.Name);
    }

    static void Stop(AudioSource? source, string logLine)
    {
        if (source == null)
            return;
        Log.Info(logLine);
        source.Stop();
    }

    static void AddAudioMixer(AudioSource source, string subPath)
    {
        if (source.Group != null)
            return;
        source.Group = Mixer.Group(subPath);
        VXDebug.Log("混音器添加成功--" + subPath);
    }
}
