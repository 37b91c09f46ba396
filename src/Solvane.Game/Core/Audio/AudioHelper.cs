namespace Solvane.Game.Core.Audio;

/// <summary>Plays a clip and calls back once it has had time to finish, whether or not it could be heard.</summary>
public sealed class AudioHelper : SingletonTemplate<AudioHelper>
{
    readonly Dictionary<AudioClip, int> tasks = [];

    public void PlayClipAndInspector(AudioClip clip, Action? call, SoundManager.SoundEffectType type)
    {
        SoundManager.PlaySound(clip, type);
        var timer = TimeHelper.SetTimer(call, clip.Length, isIgnoreTimeScale: true);
        if (!tasks.TryGetValue(clip, out var earlier) || !TimeHelper.IsPending(earlier))
            tasks[clip] = timer;
    }

    public void StopClip(AudioClip? clip)
    {
        if (clip != null && tasks.Remove(clip, out var timer))
            TimeHelper.KillTimer(timer);
        SoundManager.StopSound(clip);
    }
}
