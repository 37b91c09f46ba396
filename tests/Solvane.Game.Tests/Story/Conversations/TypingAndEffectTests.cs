/*
 * Tests the typed text and the picture effects by letting game time pass and looking at what is
 * shown at chosen moments. Typed and Picture make the bare components. The waits are part of the
 * assertions: each falls between two events, so a change to a typing interval or an effect's
 * length means working them out again.
 */
using Solvane.Game.Story.Engine.Conversations.Effects;

namespace Solvane.Game.Tests.Story.Conversations;

public class TypingAndEffectTests
{
    [GameTheory]
    [InlineData(true, "<color=#FFFFFFFF>一</color><color=#FFFFFF32>二</color>|一<color=#FFFFFFFF>二</color>|一二|end")]
    [InlineData(false, "一|一二|end")]
    public void A_text_is_typed_one_step_an_interval(bool fades, string expected)
    {
        var text = Typed(fades);
        text.text = "一二";
        // The text reads as empty until ShowText starts the typing, although it has already been
        // assigned.
        Assert.Equal("", text.text);
        var isOver = false;
        text.OnTextShowEnd.Add(() => isOver = true);

        text.ShowText();
        // Shifts the samples to the middle of each one-second interval. Without fading, 0.5
        // seconds gives one character, 1.5 gives both, and by 2.5 the end has been reported;
        // fading takes one sample more.
        WaitFor(0.5);
        List<string> seen = [];
        for (; !isOver; WaitFor(1))
            seen.Add(text.text);

        Assert.Equal(expected, string.Join('|', [.. seen, "end"]));
    }

    [GameFact]
    public void A_tap_hurries_only_the_running_line_and_a_cleared_line_never_ends()
    {
        var text = Typed(fades: false);
        var ends = 0;
        text.OnTextShowEnd.Add(() => ends++);
        text.text = "一二三四";
        text.ShowText();
        text.SpeedUpText();
        // Four characters at one a second would not be over after 2.1 seconds, so the single end
        // proves the hurry.
        WaitFor(2.1);
        Assert.Equal(1, ends);

        text.ShowText();
        WaitFor(1.5);
        // Two characters after 1.5 seconds is the normal pace again: the hurry applied to the
        // earlier run alone.
        Assert.Equal("一二", text.text);
        text.text = "";
        WaitFor(5);
        Assert.Equal(("", 1), (text.text, ends));
    }

    [GameFact]
    public void Slats_replace_running_slats_and_an_effect_that_cannot_run_never_calls_back()
    {
        var image = Picture();
        var next = new Texture(4, 4);
        List<string> done = [];
        // The first task pairs the Fade method with parameters of another type, and the second
        // gives it a node where the image is needed. Neither may run its callback.
        EffectSystem.AppendEffectTask(new ScaleParams { Method = "Fade", Target = image, Callback = () => done.Add("wrong kind") });
        EffectSystem.AppendEffectTask(new FadeParams { Method = "Fade", Target = image.Node, Callback = () => done.Add("wrong target") });
        foreach (var id in (string[])["Bar", "Shutter"])
        {
            EffectSystem.AppendEffectTask(
                new SwitchTextureParams { Method = "SwitchTexture", ID = id, TargetContainer = image, SwitchTexture = next, Callback = () => done.Add(id) });
            WaitFor(0.5);
        }

        Assert.Null(image.Sprite);
        // About 1.65 seconds after Shutter began, the new picture is in place but the callback is
        // still to come; it follows within the next 0.2 seconds. Bar was replaced after half a
        // second and never reports.
        WaitFor(1.15);
        Assert.Same(next, image.Sprite?.Texture);
        Assert.Empty(done);
        WaitFor(0.2);
        Assert.Equal(["Shutter"], done);
        Assert.Equal(Color.White, image.Color);
    }

    [GameFact]
    public void Effects_chain_through_their_callbacks()
    {
        var (window, background, line) = (Picture(), Picture(), Typed(fades: false));
        line.text = "好";
        Texture[] textures = [new(4, 4), new(4, 4)];
        window.Node.Add(new EffectTest
        {
            FlipPopWindow = window.Node,
            NPCImage = window,
            NPCName = Typed(fades: false),
            TalkContent = line,
            Textures = [.. textures],
            Background = background,
        });

        WaitFor(3.1);
        // After 3.1 seconds the window stands at full size and opacity and the background is still
        // sliding. The line stays empty because its typing waits for the slide to finish.
        Assert.Equal((Vector2.One, 1, ""), (window.Node.Scale, window.Alpha, line.text));
        Assert.Equal("VXUX/SwitchTextureSlide", background.Material?.Name);
        WaitFor(0.5);

        Assert.Same(textures[1], background.Sprite?.Texture);
        Assert.Equal("好", line.text);
    }

    static QueueText Typed(bool fades) => Node.Create("Text").Add(new QueueText { IsUseFade = fades, IsAutoDisplay = false });

    static Image Picture() => Node.Create("Picture").Add(new Image());
}
