namespace Solvane.Game.MiniGames.Framework.Sounds;

/// <summary>The sounds that all mini-games share. Each is the recipe of its name in MiniGames/Shell/Sounds.sheet.sound.json.</summary>
public enum GameSound
{
    Tap,
    Right,
    Wrong,
    Tick,
    Go,
    Win,
    Lose,
    Star1,
    Star2,
    Star3,
    Coins,
    Hint,
}

/// <summary>Plays the shared sounds.</summary>
public static class GameSounds
{
    public static AudioClip Clip(this GameSound sound) =>
        Packaged.Require<AudioClip>($"MiniGames/Shell/Sounds/{sound.ToString().ToLowerInvariant()}");

    public static void Play(this GameSound sound) => sound.Clip().PlayEffect();

    /// <summary>Plays one of a game's own sounds, by its packaged path.</summary>
    public static void Play(string path) => Packaged.Require<AudioClip>(path).PlayEffect();

    /// <summary>Plays it over whatever else is sounding, unless the player has switched effects off.</summary>
    public static void PlayEffect(this AudioClip clip)
    {
        if (PrefsHelper.IsOpenSoundEffect())
            Mixer.PlayOnce(clip);
    }
}
