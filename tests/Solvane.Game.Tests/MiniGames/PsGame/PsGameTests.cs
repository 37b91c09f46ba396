/*
 * Plays the photo-editing panel by pointer and checks its guide, tools, dragging, filters and
 * save. The setups build on Welcome, which opens the panel outside the story, and go as far as
 * their picture needs with the steps of PsGamePlayer. The order of those steps matters: the sofa
 * is selected, coloured, and only then is there a person to move and a photo to filter. Where a
 * button is hidden or must not answer, the tests raise its Clicked event directly, since a tap
 * needs something on screen to hit. Only the last test enters the chapter, because hearts and
 * steps belong to the story.
 */
using Solvane.Game.MiniGames.PsGame;
using static Solvane.Game.Tests.MiniGames.PsGame.PsGamePlayer;

namespace Solvane.Game.Tests.MiniGames.PsGame;

public sealed class PsGameTests
{
    const string Step = "34.2.0";

    [Setup("photoedit-start")]
    static void Welcome()
    {
        Startup.Skip();
        UIManager.Instance.OpenUI<MiniGame>(PsGamePanel.Form);
        Sees("开始修图");
    }

    /// <summary>
    /// Stops with the swatches open and none chosen, while the second tip is still up.
    /// </summary>
    [Setup("photoedit-colour")]
    static void Colouring()
    {
        Welcome();
        Begin();
        SelectSofa();
        Tap(Ps.button2);
        Sees(PsGamePanel.Tip2);
    }

    [Setup("photoedit-move")]
    static void Moving()
    {
        Welcome();
        Begin();
        SelectSofa();
        Colour(1);
        Tap(Ps.button3);
        // The tip brought by the colour is still running when the tool is tapped, so the wait
        // outlasts it and the setup ends without it.
        WaitFor(PsGamePanel.TipSeconds + 0.1);
    }

    /// <summary>
    /// Ends with the filter choices open and none picked; the green sofa, index 2, is already in
    /// the photo.
    /// </summary>
    [Setup("photoedit-filter")]
    static void Filtering()
    {
        Welcome();
        Begin();
        SelectSofa();
        Colour(2);
        MoveWenyu();
        Tap(Ps.button4);
    }

    [Setup("photoedit-done")]
    static void Done()
    {
        Welcome();
        Edit(0, 0);
    }

    /// <summary>
    /// Read afresh at each use, so a value kept in a variable can be compared with a later one.
    /// Zero is the place he snaps to.
    /// </summary>
    static Vector2 WenyuAt => Ps.imgWenyu.AnchoredPosition;

    static Sprite SofaSprite => Ps.imgShafa.Node.Require<Image>().Sprite!;

    [GameFact]
    public void TheStartNoticeLeadsToTheFirstTipWhichMakesWayForTheHandAfterThreeSeconds()
    {
        Welcome();
        Assert.Equal(eFilterType.tp_FilterType, Ps.filterType);
        // One check over several flags joined by "or" fails as soon as any of them is on.
        Assert.False(Ps.goTips.ActiveSelf || Ps.guideClick.ActiveSelf || Ps.btnSucceed.Node.ActiveSelf);

        // No tool answers before the guide has come to it.
        foreach (var tool in (Button[])[Ps.button1, Ps.button2, Ps.button3, Ps.button4])
            tool.Clicked.Raise();
        Assert.False(Ps.imgMobang.ActiveSelf || Ps.colorToggle.ActiveSelf || Ps.lvjingToggle.ActiveSelf);

        Begin();
        Assert.False(Ps.NoticePanel.ActiveSelf);
        Assert.True(Ps.goTips.ActiveSelf);
        Assert.Equal(PsGamePanel.Tip1, Ps.txtTips.Value);
        // The notice is closed by now, so its button is raised directly. A second start must
        // neither take the tip away early nor bring the hand before its time.
        Ps.btnNotice.Clicked.Raise();
        // The two waits look 0.2 seconds before the tip's end and 0.2 seconds after it, so both a
        // short and a long tip would fail.
        WaitFor(PsGamePanel.TipSeconds - 0.2);
        Assert.True(Ps.goTips.ActiveSelf);
        Assert.False(Ps.guideClick.ActiveSelf);
        WaitFor(0.4);
        Assert.False(Ps.goTips.ActiveSelf);
        Assert.True(Ps.guideClick.ActiveSelf);
        Assert.Equal(PsGameLayout.ToolsX[0], Ps.guideClick.AnchoredPosition.X);
    }

    [GameFact]
    public void ATipShownWhileAnEarlierOneWaitsStaysItsFullTime()
    {
        Welcome();
        Begin();
        // With three-second tips, the first would end at 3 and the second, begun at about 2, at
        // about 5. The check at about 3.5 fails if the first tip's timer hides the second; the one
        // at about 5.2 sees it end in its own time.
        WaitFor(2);
        SelectSofa();
        Assert.Equal(PsGamePanel.Tip2, Ps.txtTips.Value);
        WaitFor(1.5);
        Assert.True(Ps.goTips.ActiveSelf);
        WaitFor(1.7);
        Assert.False(Ps.goTips.ActiveSelf);
        Assert.Equal(PsGamePanel.HandAtColour, Ps.guideClick.AnchoredPosition.X);
    }

    [GameFact]
    public void AToolUsedBeforeItsTipIsOverIsNotPointedAtAfterwards()
    {
        Welcome();
        Begin();
        WaitFor(1);
        Tap(Ps.button1);
        // Counted from the tap, this runs a second past the end of the first tip, so a hand still
        // waiting to appear would have shown by now.
        WaitFor(PsGamePanel.TipSeconds);
        Assert.False(Ps.goTips.ActiveSelf || Ps.guideClick.ActiveSelf);

        // The next tip brings the hand back, over the next tool.
        Tap(Ps.imgShafa);
        WaitFor(PsGamePanel.TipSeconds + 0.1);
        Assert.True(Ps.guideClick.ActiveSelf);
        Assert.Equal(PsGamePanel.HandAtColour, Ps.guideClick.AnchoredPosition.X);
    }

    [GameFact]
    public void TheWandSelectsTheSofaAndAColourChosenBeforeThatOnlyRecoloursIt()
    {
        Welcome();
        Begin();
        Tap(Ps.button1);
        Assert.True(Ps.imgMobang.ActiveSelf);

        // The colour tool opens from the wand on, before the sofa is selected.
        Colour(1);
        // The swatch index picks the colour and the sofa sprite alike: 1 gives yellow and
        // shafaSpr[1].
        Assert.Equal(eBackType.tp_yellow, Ps.backType);
        Assert.Same(Ps.shafaSpr[1], SofaSprite);
        Assert.False(Ps.colorToggle.ActiveSelf || Ps.btnSave.ActiveSelf || Ps.imgWenyu.ActiveSelf);
        // The guide still shows the first tip, and the save button and the person stay hidden: a
        // colour moves the guide on only once the sofa is selected.
        Assert.Equal(PsGamePanel.Tip1, Ps.txtTips.Value);

        Tap(Ps.imgShafa);
        Assert.True(Ps.imgShafaKuang.ActiveSelf);
        Assert.False(Ps.imgMobang.ActiveSelf);
        Assert.Equal(PsGamePanel.Tip2, Ps.txtTips.Value);
        // Both have done their work, so a repeated click on the sofa or the wand must not bring
        // the wand's picture back.
        Ps.imgShafa.Clicked.Raise();
        Ps.button1.Clicked.Raise();
        Assert.False(Ps.imgMobang.ActiveSelf);

        Colour(2);
        Assert.Same(Ps.shafaSpr[2], SofaSprite);
        Assert.True(Ps.btnSave.ActiveSelf && Ps.imgWenyu.ActiveSelf);
        // He appears with the colour, but his drag component stays off until the move tool is
        // tapped.
        Assert.False(Ps.imgShafaKuang.ActiveSelf || Ps.imgWenyu.Require<UIDragPerson>().Enabled);
        Assert.Equal((PsGamePanel.Tip3, PsGamePanel.HandAtMove), (Ps.txtTips.Value, Ps.guideClick.AnchoredPosition.X));
    }

    [GameFact]
    public void WenyuMovesOnlyWithTheMoveToolAndSnapsBesideHerAsSoonAsHeIsInside()
    {
        Welcome();
        Begin();
        SelectSofa();
        Colour(0);
        var start = WenyuAt;
        var drag = Ps.imgWenyu.Require<UIDragPerson>();
        var beside = Gestures.CenterOf(drag.parentRect);
        // He is already visible here, so this drag shows that the disabled component, not a
        // missing picture, keeps him still.
        Drag(Gestures.CenterOf(Ps.imgWenyu), beside);
        Assert.Equal(start, WenyuAt);

        Tap(Ps.button3);
        Assert.True(drag.Enabled && Ps.imgyidong.ActiveSelf);
        Assert.False(Ps.guideClick.ActiveSelf);

        // Held just outside the place he follows the finger; the first step inside it snaps him, before the finger lets go.
        var from = Gestures.CenterOf(Ps.imgWenyu);
        // Half of drag.width plus 30 to the right of the place's centre, in the place's own units,
        // then turned into a screen point for the pointer.
        var outside = Canvas.LocalToScreen(drag.parentRect, drag.parentRect.Rect.Center + new Vector2(drag.width / 2 + 30, 0));
        Press(from);
        // Twelve even steps, the first a twelfth of the way and the last exactly at the outside
        // point, so he is dragged close without ever being let in.
        foreach (var frame in Enumerable.Range(1, 12))
            MoveTo(Vector2.Lerp(from, outside, frame / 12f));
        Assert.True(drag.Enabled);
        Assert.NotEqual(start, WenyuAt);
        MoveTo(beside);
        Assert.Equal(Vector2.Zero, WenyuAt);
        Assert.False(drag.Enabled || Ps.imgyidong.ActiveSelf);
        Assert.Equal((PsGamePanel.Tip4, PsGamePanel.HandAtFilter), (Ps.txtTips.Value, Ps.guideClick.AnchoredPosition.X));
        // The finger is still down after the snap. Going back out must not pull him along, as the
        // drag was switched off at that moment.
        MoveTo(outside);
        Release(outside);
        Assert.Equal(Vector2.Zero, WenyuAt);

        Drag(Gestures.CenterOf(Ps.imgWenyu), outside);
        Assert.Equal(Vector2.Zero, WenyuAt);
    }

    [GameFact]
    public void AFilterShowsTheEditedPhotoWhichLaterColoursAndSwitchedOffTogglesRepaint()
    {
        Welcome();
        Begin();
        SelectSofa();
        Colour(1);
        MoveWenyu();
        Filter(2);
        Assert.Equal(eFilterType.tp_FilterType2, Ps.filterType);
        // Two choices pick the photo: the colour picks the array (blue 0, yellow 1, green 2) and
        // the filter picks the entry. Colour 1 with filter 2 gives effectSprYello[2].
        Assert.Same(Ps.effectSprYello[2], Ps.imgBackGround.Sprite);
        Assert.False(Ps.lvjingToggle.ActiveSelf);
        // The filtered photo replaces the whole scene, so the separate pieces must be hidden or
        // they would lie over it.
        Assert.All((Node[])[Ps.imgZhuozi, Ps.imgShafa.Node, Ps.imgXiaxi, Ps.imgWenyu], piece => Assert.False(piece.ActiveSelf));

        Colour(0);
        Assert.Same(Ps.effectSprBlue[2], Ps.imgBackGround.Sprite);
        // Once a filter is on, a new colour changes only the background; the hidden sofa keeps the
        // yellow sprite it had before.
        Assert.Same(Ps.shafaSpr[1], SofaSprite);

        // Tapping the swatch that is on switches it off, which counts as choosing it again.
        Colour(0);
        Assert.False(Ps.colorToggleChild[0].IsOn);
        Assert.Same(Ps.effectSprBlue[2], Ps.imgBackGround.Sprite);
        Colour(2);
        Assert.Same(Ps.effectSprGreen[2], Ps.imgBackGround.Sprite);
        Filter(0);
        Assert.Same(Ps.effectSprGreen[0], Ps.imgBackGround.Sprite);
    }

    [GameFact]
    public void SavingAfterSeveralFiltersOpensTheSuccessNoticeOnce()
    {
        Welcome();
        Begin();
        var saves = 0;
        Ps.Saved += () => saves++;
        SelectSofa();
        Colour(0);
        MoveWenyu();
        // The save button shows from the first colour on, but saving before a filter is chosen
        // must not open the notice.
        Save();
        Assert.False(Ps.NoticePanel.ActiveSelf);
        Filter(0);
        Filter(1);
        // The same filter is chosen twice on purpose: repeated choices must not add up to more
        // than one save.
        Filter(1);
        Save();
        Assert.Equal(1, saves);
        Assert.True(Ps.NoticePanel.ActiveSelf && Ps.btnSucceed.Node.ActiveSelf);
        Assert.False(Ps.btnNotice.Node.ActiveSelf || Ps.btnSave.ActiveSelf || Ps.goTips.ActiveSelf);
        // Waits out the last tip's full time, so a hand still due from it would show over the
        // success notice.
        WaitFor(PsGamePanel.TipSeconds);
        Assert.False(Ps.guideClick.ActiveSelf);
        Assert.Equal(PsGamePanel.SucceedText, Ps.txtDesc.Value);
        // The button is hidden now, so its event is raised directly; a second save must not be
        // counted.
        Ps.btnSave.Require<Button>().Clicked.Raise();
        Assert.Equal(1, saves);
    }

    [GameFact]
    public void InItsChapterTheNextButtonGrantsTheStepsHeartOnceAndTheStepEndsOnce()
    {
        GameStep.Enter(Step);
        var hearts = GameStep.Hearts();
        Edit(0, 1);
        // Ps searches the stage at each use. Holding the panel sends both clicks and the closing
        // event to the same one, even if the first click has begun to close it.
        var panel = Ps;
        panel.btnSucceed.Clicked.Raise();
        panel.btnSucceed.Clicked.Raise();
        Bus.ClosePanelFindEnd.RaiseFrom(panel);
        WaitUntil(() => GameStep.Current != Step);
        // Two clicks and a closing event together move the story one step, and the grant stays at
        // 3 hearts however often the end is reported.
        Assert.Equal("34.3.0", GameStep.Current);
        Assert.Equal(hearts + 3, GameStep.Hearts());
    }
}
