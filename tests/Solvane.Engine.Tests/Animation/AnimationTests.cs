/*
 * Plays keyframe clips, particle emitters and a video inside a running game and checks what has
 * come of them after a set time. Frames last a sixtieth of a second, so frame counts and seconds
 * convert into each other. Callbacks collect what happened, and the state is compared once the
 * time has passed.
 */
using System.IO.Compression;
using Solvane.Engine.Tests.Rendering;

namespace Solvane.Engine.Tests.Animation;

public class AnimationTests
{
    [GameFact]
    public void ATriggerWaitsForItsStateAndEventsFireOnceInOrder()
    {
        var node = Node.Create("claw");
        var calls = new List<string>();
        var animator = node.Add(new Animator(
                new AnimationClip("Swing") { Loop = true, SpeedParameter = "Pace" }.Track(x => node.X = x, Curve.Straight((0, 0), (1, 60))),
                new AnimationClip("Drop") { Next = "Swing" }.Event(1, () => calls.Add("top")).Event(0.5f, () => calls.Add("bottom")))
            .OnTrigger("Down", to: "Drop", from: "Swing"));

        // 75 frames are 1.25 s, so the looping clip is a quarter into its second round: 60 × 0.25
        // = 15. A pace of 0 then holds it there.
        Step(75);
        animator.SetFloat("Pace", 0);
        Step(10);
        Assert.Equal(15, node.X, 0.1);

        animator.SetTrigger("Down");
        Step(40);
        // Set while Drop still plays, this trigger has no transition to take until Drop hands over
        // to Swing, and then starts a second Drop.
        animator.SetTrigger("Down");
        WaitFor(3);
        Assert.Equal(["bottom", "top", "bottom", "top"], calls);
        Assert.Equal("Swing", animator.State);
    }

    [GameFact]
    public void ABurstEndsByItselfAndAStreamWhenItIsStopped()
    {
        var burst = Node.Create("burst").Add(new ParticleEmitter { Burst = 10, Life = (0.5f, 0.5f) });
        var stream = Node.Create("stream").Add(new ParticleEmitter { Rate = 20, Life = (1, 1) });
        var finished = 0;
        burst.Finished.Add(() => finished++);
        Assert.Equal(10, burst.Count);

        WaitFor(2);
        Assert.Equal((false, 1), (burst.IsPlaying, finished));
        stream.Stop();
        // 20 particles a second that live 1 s each keep about 20 alive. Stopping only ends the
        // supply, so the stream plays on until the last has died.
        Assert.InRange(stream.Count, 19, 21);
        WaitFor(1.1f);
        Assert.False(stream.IsPlaying);
    }

    [GameFact]
    public void AVideoPlaysToItsEndAndAMissingOneSaysSo()
    {
        var path = Path.Combine(DataFolder.Root, "film.zip");
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (var side in (int[])[4, 2, 6])
            {
                // A zip that is being created allows one open entry at a time, so each is closed
                // before the next.
                using var entry = zip.CreateEntry($"{side}.png").Open();
                entry.Write(Swatch.Flag(side).EncodePng());
            }
        }
        new Node("film").With(new RawImage(), out var image).With(new VideoPlayer { Url = path + ".gone" }, out var player).Spawn();
        var heard = new List<string>();
        player.Failed.Add(() => heard.Add("failed"));
        player.Prepared.Add(player.Play);
        player.Ended.Add(() => heard.Add("ended"));

        player.Prepare();
        Step(2);
        player.Url = new Uri(path).AbsoluteUri;
        player.Prepare();
        WaitFor(1);
        Assert.Equal(["failed", "ended"], heard);
        Assert.Equal(6, image.Texture!.Width);
    }
}
