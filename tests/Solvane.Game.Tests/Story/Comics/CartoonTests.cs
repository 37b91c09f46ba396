/*
 * Plays a comic alone through the real page: a test takes the plain six-panel comic from Reader,
 * sets its fields, hands it to Open, then scrolls, taps and checks what is left behind. The fields
 * are set before Open, since entering the comic is what builds its strip. Positions run from 1 at
 * the top to 0 at the bottom, so a trigger with a higher key is met earlier. The progress that a
 * comic saves is such a position too.
 */
using Solvane.Game.Economy.Buying;
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Economy;
using static Solvane.Game.Tests.Story.Comics.Reader;

namespace Solvane.Game.Tests.Story.Comics;

public class CartoonTests
{
    [GameFact]
    public void A_comic_is_in_order_resumes_where_it_was_left_and_starts_over_once_finished()
    {
        var comic = Plain();
        comic.exitEffect = Constant.JSON_TRANSITION_FADEOUTIN;
        Open(comic);
        // Reader.Plain names its files in reverse, from 5_strip_001 to 0_strip_006, so this order
        // comes only from the number at the end of the name, not from sorting the names. The last
        // child is left out because the strip holds seven, one more than the panels.
        Assert.Equal([1, 2, 3, 4, 5, 6], Strip.Children.SkipLast(1).Select(panel => UtilComicObjects.PanelNumber(panel.Name)));
        WheelTo(0.6f);
        WaitFor(1);
        var left = Strip.Y;

        Open(comic);
        Assert.Equal(left, Strip.Y, 1f);

        var ends = 0;
        comic.currentChapter!.exitEvent = _ => ends++;
        ScrollTo("继续");
        Tap("继续");
        // With the fade set as the exit effect, the exit event comes later than the tap, so the
        // count is still zero here.
        Assert.Equal(0, ends);
        WaitUntil(() => ends == 1);
        // A finished comic has its progress back at 1, the top, which is why it starts over.
        Assert.Equal(1, comic.GetCartoonProgress());
    }

    [GameTheory]
    [InlineData(Constant.COMIC_PART_AUTO_EXIT, 1)]
    [InlineData(Constant.COMIC_PART_AUTO_NEXT, 0.45f)]
    public void A_comic_can_end_by_itself(string control, float position)
    {
        var comic = Plain();
        comic.buttonPath = control;
        Open(comic);
        // For 0.45 the comic must still play at 0.6 and end once 0.45 is reached. For 1 neither
        // call turns the wheel, as the position is not above 1, so that comic ends without a
        // scroll.
        WheelTo(position + 0.15f);
        Assert.True(comic.IsPlaying);

        WheelTo(position);
        WaitFor(0.3);

        Assert.Equal((false, 1), (comic.IsPlaying, comic.GetCartoonProgress()));
    }

    [GameFact]
    public void A_comic_without_panels_is_discarded_but_one_that_is_built_already_is_not()
    {
        var comic = Open(Plain());
        List<bool> results = [];
        comic.RegisterLoadCallback(results.Add);
        // Loading again over a built strip reports false, yet it must leave the seven children and
        // the downloaded bundle alone.
        comic.LoadComicsData();
        Assert.Equal([false], results);
        Assert.Equal(7, Strip.ChildCount);
        Assert.True(ChapterListUpdater.IsDownloaded(comic.assetBundleName));

        // No file name holds this keyword, so the load finds no panels, the bundle stops counting
        // as downloaded and the player is sent back to the chapter list.
        comic.imageKeyword = "none";
        Open(comic);

        Sees(Constant.COMIC_TEXT_ERROR);
        Assert.False(ChapterListUpdater.IsDownloaded(comic.assetBundleName));
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenChapterSelect, within: 2);
        // The chapter's progress still names this step, so the failed load does not cost the
        // player her place.
        Assert.Equal(comic.interactionId, ChapterManager.Inatance.GetChapterProgressByChapterId(10));
    }

    [GameFact]
    public void An_incoming_call_holds_the_strip_for_a_second_and_spares_later_comics_their_smoothness()
    {
        var comic = Plain();
        comic.cvEntity = new CVEntity { isShow = true, isFirstShow = true, isComeIn = true, key = 0.6f };
        Open(comic);
        Assert.Null(Strip.Get<SmoothScrollY>());

        // Left before its trigger.
        var call = comic.cvEntity;
        comic.cvEntity = null;
        Open(comic);
        Assert.NotNull(Strip.Get<SmoothScrollY>());

        comic.cvEntity = call;
        Open(comic);
        WheelTo(0.6f);
        var held = Strip.Y;
        Wheel(5);
        WaitFor(0.5);
        // The half second lies within the hold, so five notches must not move the strip at all.
        Assert.Equal(held, Strip.Y);
    }

    [GameFact]
    public void Saving_and_the_pay_point_outlive_an_offered_call()
    {
        var comic = Plain();
        Shopper.LogIn();
        var product = ChapterBusinessHelper.needPayItem[10] = new PropsBean { productId = "05001010", payState = PayState.PREICE, endTime = 9 };
        // The call at 0.8 is met before the pay point at 0.4, because the position falls as the
        // strip is read.
        comic.cvEntity = new CVEntity { isShow = true, isFirstShow = true, key = 0.8f, npcName = "舒野" };
        comic.payEntity = new PayEntity { isPay = true, key = 0.4f };
        var rows = new ReportedRows();
        Open(comic);

        WheelTo(0.8f);
        Sees("舒野在干吗呢？打个电话问问他~打给舒野");
        Assert.Contains(rows.All, row => row.Contains("pshow=7", StringComparison.Ordinal));
        // The call's dialog has to go first: a strip beneath a dialog does not take the wheel.
        Tap(Stage.Find<PhoneCallDiamonScript>()!.closeButton);
        WheelTo(0.4f);

        Assert.NotNull(Stage.Find<PayCommonDialog>());
        Assert.InRange(comic.GetCartoonProgress(), 0.35f, 0.4f);
        // This is the object that needPayItem holds for chapter 10, so the change reaches the
        // comic's own check.
        product.payState = PayState.PAID;
        Assert.False(comic.needShowChapterPayDialog());
    }

    [GameFact]
    public void The_preview_shows_a_bundle_s_panels()
    {
        ComicSetups.Preview();

        // Assert.All passes on an empty list, so this line is what proves that panels were built.
        Assert.NotEmpty(Strip.Children);
        Assert.All(Strip.Children, panel => Assert.Equal(panel.Name, panel.Require<Image>().Sprite?.Name));
    }
}
