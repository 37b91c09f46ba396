/*
 * Plays a generated one-second clip and checks how long it lasts, where it pauses and how loud it
 * is mixed. WaitFor moves the engine's clock, while Mix fills a buffer directly, as a sound device
 * would ask for it. The clip is built in memory as a wave file, so FromWave is exercised by the
 * playing tests as well.
 */
using System.Runtime.InteropServices;

namespace Solvane.Engine.Tests.Sound;

public class AudioSourceTests
{
    readonly AudioSource source = Node.Create("speaker").Add<AudioSource>();

    [GameTheory]
    [InlineData(1, false, 0.9, true)]
    [InlineData(1, false, 1.05, false)]
    [InlineData(2, false, 0.55, false)]
    [InlineData(1, true, 3.5, true)]
    public void AClipLastsByTheEnginesClockEvenWhileGameTimeStands(float pitch, bool loop, double seconds, bool stillPlaying)
    {
        // With game time stopped, the clip must still run out: at pitch 2 the second lasts 0.5, so
        // it is over by 0.55.
        Time.Scale = 0;
        source.Pitch = pitch;
        source.Play(HalfLoudSecond(), loop);
        WaitFor(seconds);
        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [GameFact]
    public void PausingHoldsThePlaceAndDeactivatingStops()
    {
        source.Play(HalfLoudSecond());
        WaitFor(0.5);
        source.Pause();
        WaitFor(2);
        source.Play();
        // The two paused seconds do not count, and Play without a clip resumes at the held place.
        Assert.Equal(0.5f, source.Position, 0.01f);

        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [GameFact]
    public void TheDeviceHearsTheSumThroughSourceAndGroupVolumes()
    {
        Mixer.HasDevice = true;
        source.Group = Mixer.Group("music");
        (source.Volume, source.Group.Volume) = (0.5f, 0.5f);
        source.Play(HalfLoudSecond());
        Mixer.PlayOnce(HalfLoudSecond());
        var heard = new float[100];
        Mixer.Mix(heard);
        // The source gives 0.5 × 0.5 × 0.5 = 0.125 and the one-shot, outside the group, 0.5.
        Assert.Equal(0.625f, heard[50], 0.001f);

        source.Stop();
        Mixer.Mix(heard);
        // Only the second buffer after the stop is checked, so the first may still carry the end
        // of the source.
        Mixer.Mix(heard);
        Assert.Equal(0.5f, heard[0], 0.001f);
    }

    [GameFact]
    public void AFileThatIsNoWaveIsRefused() => Assert.Null(AudioClip.FromWave(new byte[100]));

    static AudioClip HalfLoudSecond()
    {
        const int Rate = 8000;
        var samples = Enumerable.Repeat((short)(short.MaxValue / 2), Rate).ToArray();
        byte[] format = [16, 0, 0, 0, 1, 0, 1, 0, .. BitConverter.GetBytes(Rate), .. BitConverter.GetBytes(Rate * 2), 2, 0, 16, 0];
        return AudioClip.FromWave([.. "RIFF....WAVEfmt "u8, .. format, .. "data...."u8, .. MemoryMarshal.AsBytes(samples.AsSpan())])!;
    }
}
