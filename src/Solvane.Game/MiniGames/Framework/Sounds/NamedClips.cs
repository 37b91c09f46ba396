namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>A page's own clips, played on its sound source by name.</summary>
public static class NamedClips
{
    /// <summary>A blank name stops the source; a name that no clip has plays nothing.</summary>
    public static void PlayNamed(this AudioSource? source, IEnumerable<AudioClip> clips, string? name, bool isLoop)
    {
        if (source is null)
            return;
        if (string.IsNullOrWhiteSpace(name))
        {
            source.Stop();
            return;
        }

        if (clips.FirstOrDefault(clip => clip.Name == name) is not { } found || !PrefsHelper.IsOpenSoundEffect())
            return;
        source.Loop = isLoop;
        source.Clip = found;
        source.Play();
    }

    /// <summary>The clips of a sheet of sound recipes, by the names in it.</summary>
    public static List<AudioClip> Load(string folder, params string[] names) =>
        [.. names.Select(name => Packaged.Require<AudioClip>($"{folder}/{name}"))];
}
