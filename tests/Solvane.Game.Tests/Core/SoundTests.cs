/*
 * Checks which clips are heard, and how loudly, as scenes change, settings are switched off and
 * clips are stopped. StartManager spawns the sound manager, which begins the background music by
 * itself when the setting allows it. The tests then call the static methods of SoundManager or the
 * AudioHelper singleton, and read the outcome from the mixer.
 */
using static Solvane.Game.Core.Audio.SoundManager;

namespace Solvane.Game.Tests.Core;

public class SoundTests
{
    static AudioClip Chime => Packaged.Require<AudioClip>("Sound/Effects/" + AudioNameList.WECHAT_NEW_MESSAGE_MANGA);

    static List<string> Playing => [.. Mixer.Playing.Select(clip => clip.Name)];

    [GameFact]
    public void OneMusicPlaysOnThroughScenesAndDucksUnderOtherSound()
    {
        StartManager();
        var music = Assert.Single(Playing);
        Stage.Load(NavigationTests.First);
        // A second manager must neither restart the music nor lay another copy over it.
        StartManager();
        Assert.Equal([music], Playing);

        ReduceBgmVolume();
        Assert.Equal(0.25f, MusicVolume);
        StopMusic(AudioNameList.MAIN_BGM);
        PlaySound(AudioNameList.KNOCK_THE_DOOR);
        Assert.Equal([AudioNameList.KNOCK_THE_DOOR], Playing);
        // The name given is not that of the clip being played, yet the sound stops: any effect
        // name silences the knock.
        StopSound(AudioNameList.GROUP_PHOTO_CLICK);
        Assert.Empty(Playing);
    }

    [GameFact]
    public void WithBothSwitchesOffOnlyVoicesAreHeard()
    {
        PrefsHelper.SetSettingMusicState(false);
        PrefsHelper.SetSettingEffectState(false);
        var manager = StartManager();
        PlayMusic(AudioNameList.MAIN_BGM);
        PlaySound(AudioNameList.KNOCK_THE_DOOR);
        Assert.Empty(Playing);
        Assert.Equal(0, MusicVolume);

        PlaySound(Chime, SoundEffectType.Cv);
        // Voices ignore both switches and play at full volume.
        Assert.Equal(1, manager.GetAll<AudioSource>().Single(source => source.IsPlaying).Volume);
    }

    [GameFact]
    public void AClipCallsBackAtItsEndUnlessItIsStoppedAlsoOnALaterPlay()
    {
        var (clip, ends) = (Chime, 0);
        AudioHelper.Singleton.PlayClipAndInspector(clip, () => ends++, SoundEffectType.Default);
        WaitFor(clip.Length + 0.1);
        Assert.Equal(1, ends);

        AudioHelper.Singleton.PlayClipAndInspector(clip, () => ends++, SoundEffectType.Default);
        // The clip is stopped before its end, so waiting out its full length must leave the count
        // at 1.
        AudioHelper.Singleton.StopClip(clip);
        WaitFor(clip.Length + 0.1);
        Assert.Equal(1, ends);
    }

    static Node StartManager()
    {
        var node = SoundManager.Layout().Spawn();
        Step(2);
        return node;
    }
}
