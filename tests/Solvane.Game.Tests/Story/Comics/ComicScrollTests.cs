/*
 * Checks how drags, the wheel and the hint act on the strip, and how a comic scene's position is
 * kept. Strip.Y is 0 at the top and grows as the strip is read, while VerticalPosition falls from
 * 1 to 0. Waits follow a swipe or a notch because the strip goes on moving after the input has
 * ended.
 */
using Solvane.Game.Story.Engine.Comics;
using static Solvane.Game.Tests.Story.Comics.Reader;

namespace Solvane.Game.Tests.Story.Comics;

public class ComicScrollTests
{
    /// <summary>
    /// A drag from Low to High moves the pointer 600 upwards and so reads on; the reverse goes
    /// back.
    /// </summary>
    static readonly Vector2 Low = new(375, 300);
    static readonly Vector2 High = new(375, 900);

    [GameFact]
    public void A_swipe_glides_on_and_stops_flush_at_either_end()
    {
        Open(Plain(3));
        Sees(ComicPage.HintName);

        Press(Low);
        for (var frame = 1; frame <= 10; frame++)
            MoveTo(Low + new Vector2(0, 20 * frame));
        // The pointer has moved 10 × 20 = 200 and the strip 210, so it runs slightly ahead of the
        // finger.
        Assert.Equal(210, Strip.Y, 1f);
        Release(Low + new Vector2(0, 200));
        WaitFor(2);
        Assert.InRange(Strip.Y, 500, 900);
        Assert.Equal(Strip.Y, View.Content.Y);
        DoesNotSee(ComicPage.HintName);

        Drag(Low, High, 0.1);
        WaitFor(2);
        // At the end the lower edge of the strip rests on the lower edge of the screen, with no
        // gap left by the swing.
        Assert.Equal(0, Strip.WorldRect.Min.Y, 0.5f);
        Drag(High, Low, 0.05);
        WaitFor(2);
        Assert.Equal(0, Strip.Y);
    }

    [GameFact]
    public void The_hint_leaves_the_panel_beneath_it_to_be_read_even_before_a_scroll()
    {
        Open(Plain(3));
        WaitFor(4);
        Sees(ComicPage.HintName);
        WaitFor(1.5);
        DoesNotSee(ComicPage.HintName);
        // The strip is still at the top, so the hint has left by time alone, between 4 and 5.5
        // seconds.
        Assert.Equal(1, View.VerticalPosition, 0.001f);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_eases_the_strip_along_and_a_drag_goes_on_from_there(bool hasTrigger)
    {
        // A comic with a call waiting may lack the smooth scrolling of the others, so the wheel is
        // tried both ways.
        var comic = Plain();
        comic.cvEntity = hasTrigger ? new CVEntity { isShow = true, isFirstShow = true, key = 0.1f } : null;
        Open(comic);

        Wheel(3);
        List<float> heights = [0];
        for (var frame = 0; frame < 40; frame++)
        {
            heights.Add(Strip.Y);
            Step();
        }

        // No frame may move the strip back or by more than 150. The leading 0 in the list makes
        // the first move count as well.
        Assert.All(heights.Zip(heights.Skip(1), (before, after) => after - before), move => Assert.InRange(move, 0, 150));
        Assert.Equal(3 * Input.WheelStep, Strip.Y, 1f);
        Press(Low);
        MoveTo(Low + new Vector2(0, 100));
        Assert.InRange(Strip.Y, 459, 466);
    }

    [GameFact]
    public void Neither_drag_nor_wheel_reaches_a_strip_under_a_dialog()
    {
        Open(Plain());
        Ui.Backdrop("Dialog").Spawn(UIManager.Instance.GetRootCanvas());

        Drag(Low, High);
        Wheel(3);
        WaitFor(0.5);

        Assert.Equal(0, Strip.Y);
    }

    [GameFact]
    public void The_position_of_a_comic_scene_is_restored_in_that_scene_alone()
    {
        Ui.SceneCanvas(ComicPage.Of("", "Art/Stickers", out var view)).Spawn();
        Assert.Equal((false, 1), (MangaUtils.ExistMangaPosition(), MangaUtils.GetMangaPosition()));
        SceneList.WriteCurrentScene(SceneList.C0202);
        MangaUtils.WriteMangaPosition(0.123456f);

        MangaUtils.TryResetManaPosition(SceneList.C0202, view);
        // The position is kept as a whole number of hundred-thousandths and cut, not rounded:
        // 0.123456 becomes 12345, and reads back as 0.12345.
        Assert.Equal(12345, Prefs.GetInt(MangaUtils.KEY_MANGA_SCROLL_POSTION));
        Assert.Equal(0.12345f, view.VerticalPosition, 0.00001f);

        // Asking on behalf of another scene drops the stored position instead of applying it.
        MangaUtils.TryResetManaPosition(SceneList.C0207, view);
        Assert.False(MangaUtils.ExistMangaPosition());
    }
}
