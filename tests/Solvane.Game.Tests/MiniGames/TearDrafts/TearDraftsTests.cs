/*
 * Checks the draft-tearing game at two levels: some tests feed slice counts straight into the
 * rules, others swipe real items with the pointer. Playing enters the story step, starts the round
 * and hands back its rules, and each test begins there. The rules turn slices into points and
 * pop-ups, while the round's clock, about sixty seconds long, decides when the score is judged.
 * Tests that need a still target spawn an item, turn its gravity off and let a frame pass before
 * swiping.
 */
using Solvane.Game.MiniGames.TearDrafts;
using static Solvane.Game.Tests.MiniGames.TearDrafts.DraftsPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.TearDrafts;

public sealed class TearDraftsTests
{
    [Setup("drafts-start")]
    static void Start() => GameStep.Enter("26.1.0");

    [Setup("drafts-middle")]
    static void Middle()
    {
        Playing();
        // Only a swipe that was really made counts towards the twelve, and eight seconds must also
        // have gone by. TimeCount is the moment the round began, which is why it is subtracted
        // from the time now.
        for (var swipes = 0; Time.Now - Rules.TimeCount < 8 || swipes < 12; swipes += Swipe() ? 1 : 0)
            Step(6);
        WaitUntil(() => Falling(bombs: true).Any(), within: 20);
        Step(20);
    }

    [Setup("drafts-won")]
    static void Won()
    {
        Playing();
        PlayOut();
        Sees("桌面清空啦！");
    }

    [Setup("drafts-lost")]
    static void Lost()
    {
        Playing();
        // With no swipe the score stays at 0 and the clock alone ends the round at about sixty
        // seconds, so 70 leaves some room.
        WaitUntil(() => !Rules.IsActive, within: 70);
        Sees("废稿还是太多了");
    }

    /// <summary>The last wave, at four drafts a second and a bomb every two, swiped through as a player does.</summary>
    [Benchmark("drafts")]
    static void Speed()
    {
        GameStep.MeasureOpening("drafts", stepBefore: "26.0.0");
        Tap("开始");
        WaitUntil(() => Rules.IsActive);
        // The fourth wave starts 43.5 seconds into the round, so 50 is enough to reach it.
        WaitUntil(() => Rules.NodeGraph?.CurrentNode?.NodeID == "Node4", within: 50);
        WaitFor(4);
        var (from, to) = (new Vector2(10, 500), new Vector2(740, 520));
        // Sixteen swipes of 30 frames each: down at 0, seven moves that end exactly on the far
        // point (7 / 7), up at 8, then idle to 29. At sixty frames a second this takes eight
        // seconds, which with the four waited above stays inside the 14.5-second wave.
        Bench.Frames("drafts", frame =>
        {
            switch (frame % 30)
            {
                case 0:
                    InputFeed.PointerDown(from);
                    break;
                case < 8:
                    InputFeed.PointerMove(Vector2.Lerp(from, to, frame % 30 / 7f));
                    break;
                case 8:
                    InputFeed.PointerUp(to);
                    break;
            }
        }, count: 480);
    }

    static TearDraftGraphController Playing()
    {
        Start();
        Tap("开始");
        WaitUntil(() => Rules.IsActive);
        return Rules;
    }

    /// <summary>Each row is a run of slices (1 a draft, -1 a bomb, 0 the swipe's end), the total after it and what popped up.</summary>
    [GameTheory]
    [InlineData(new[] { 1, 0 }, 5, new[] { 5 })]
    [InlineData(new[] { 1, 1, 1, 0 }, 45, new[] { 30 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 0 }, 110, new[] { 75 })]
    [InlineData(new[] { 0 }, 0, new int[0])]
    [InlineData(new[] { 1, 1, -1, 0 }, 0, new[] { -30 })]
    [InlineData(new[] { 1, 1, 1, 1, 0, -1 }, 35, new[] { 45, -30 })]
    public void ASwipePaysFivePointsADraftAndABonusForTwoOrMoreAndABombTakesThirty(int[] slices, int total, int[] pops)
    {
        var rules = Playing();
        var popped = new List<int>();
        rules.OnComboScoreEvent += points =>
        {
            if (points != 0)
                popped.Add(points);
        };
        // The bonus is 15 for each draft after the first, up to 75: three drafts give 15 + 30 =
        // 45, and seven give 35 + 75 = 110. A bomb cancels the bonus of the swipe it interrupts,
        // and the total stops at 0, so 10 - 30 leaves 0. After a finished swipe of four it takes
        // 65 down to 35.
        foreach (var slice in slices)
            rules.OnSlice(slice);
        Assert.Equal(total, rules.Score);
        Assert.Equal(pops, popped);
        Step();
        Assert.Equal(total.ToText(), rules.TimeBoard.Node.Parent!.Find("Score/Value")!.Get<Text>()!.Value);
    }

    [GameFact]
    public void ThePointsFlyUpColouredByTheirSign()
    {
        var rules = Playing();
        // The bomb goes first: sliced between the drafts and the closing 0, it would cancel their
        // bonus and no +15 would appear.
        rules.OnSlice(-1);
        rules.OnSlice(1);
        rules.OnSlice(1);
        rules.OnSlice(0);
        Step();
        var pops = Stage.FindAll<Text>().Where(text => text is { IsRunning: true, Node.Name: "Pop" }).ToList();
        // Alpha is set to 1 so that a fading number still compares equal, and ordinal order puts +
        // ahead of -.
        Assert.Equal([("+15", Theme.Primary), ("-30", Theme.Alert)], pops.Select(text => (text.Value, text.Color.WithAlpha(1))).OrderBy(pop => pop.Value, StringComparer.Ordinal));
    }

    [GameFact]
    public void AStillPointerEndsTheSwipeWhenItsWindowRunsOutAndATornDraftLengthensIt()
    {
        var rules = Playing();
        var ends = new List<int>();
        Slicer.OnSliceEvent += count =>
        {
            if (count == 0)
                ends.Add(Time.Frame);
        };
        var start = Time.Frame;
        // The pointer stays down and still until the release below, so the end seen here comes
        // from the swipe's own window, about 0.3 seconds or 18 frames.
        Press(new Vector2(375, 200));
        WaitUntil(() => ends.Count > 0, within: 1);
        Assert.InRange(ends[0] - start, 18, 20);
        Assert.False(Slicer.IsSlicing);
        Release(new Vector2(375, 200));

        ends.Clear();
        var draft = rules.Spawner.Spawn(1);
        // Without gravity the draft stays where it is put, so the move below meets it.
        draft.Require<RigidBody>().GravityScale = 0;
        draft.Position = new Vector2(375, 400);
        Step();
        start = Time.Frame;
        Press(new Vector2(375, 200));
        MoveTo(new Vector2(375, 400));
        WaitUntil(() => ends.Count > 0, within: 1);
        Assert.True(draft.Require<TearDraftSliceItem>().IsSliced);
        // Tearing a draft moves the end from about 19 frames after the press to about 30.
        Assert.InRange(ends[0] - start, 29, 31);
        Release(new Vector2(375, 400));
    }

    [GameFact]
    public void AFastSwipeTearsEveryDraftItCrossesAndABombStopsIt()
    {
        var rules = Playing();
        // A draft the waves have already dropped could lie in the swipe's way and change the
        // score.
        Rules.Spawner.Clear();
        var items = new[] { 1, 2, 0, 3 }.Select((kind, index) =>
        {
            var item = rules.Spawner.Spawn(kind);
            item.Require<RigidBody>().GravityScale = 0;
            item.Position = new Vector2(100 + 180 * index, 500);
            return item.Require<TearDraftSliceItem>();
        }).ToList();
        Step();
        // Two frames cross the whole row: without a swept cursor the middle ones would be skipped.
        DragAlong([new Vector2(20, 500), new Vector2(730, 500)], secondsPerLeg: 2.0 / 60);
        Assert.Equal([true, true, true, false], items.Select(item => item.IsSliced));
        // Two drafts give 10 and the bomb takes 30, but the total stops at 0 rather than going to
        // -20.
        Assert.Equal(0, rules.Score);
    }

    [GameFact]
    public void WavesComeFasterBombsOnlyFromTheThirdAndNothingFallsAfterFiftyEightSeconds()
    {
        var rules = Playing();
        var spawned = new List<(float At, bool Bomb, float X)>();
        var start = rules.TimeCount;
        WaitUntil(() =>
        {
            // Each check takes up only the items added since the last one, which relies on the
            // spawner's list growing at its end and losing nothing meanwhile.
            foreach (var item in rules.Spawner.SpawnedObjects.Skip(spawned.Count))
                spawned.Add((Time.Now - start, item.Require<TearDraftSliceItem>().IsBomb, item.AnchoredPosition.X));
            return Time.Now - start > 59.5f;
        }, within: 61);

        int Count(bool bomb, float from, float to) => spawned.Count(item => item.Bomb == bomb && item.At >= from && item.At < to);
        // Each wave lasts 14.5 seconds: 29, 44 and 58 drafts are two, three and four a second,
        // with the first falling as the wave opens. The last count begins at 58.1 so that an item
        // from the closing edge is not taken for a late one.
        Assert.Equal([8, 29, 44, 58, 0], [Count(false, 0, 14.5f), Count(false, 14.5f, 29), Count(false, 29, 43.5f), Count(false, 43.5f, 58), Count(false, 58.1f, 60)]);
        Assert.Equal([0, 3, 8, 0], [Count(true, 0, 29), Count(true, 29, 43.5f), Count(true, 43.5f, 58), Count(true, 58.1f, 60)]);
        Assert.InRange(spawned.First(item => item.Bomb).At, 29, 29.1f);
        // The drop places repeat after thirty drafts. The first two waves bring 37 drafts and no
        // bomb, so index 30 is still a draft.
        Assert.Equal(spawned[0].X, spawned[30].X);
        Assert.NotEqual(spawned[0].X, spawned[1].X);
    }

    [GameTheory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void TheClockAloneEndsTheGameOnceAndAScoreAbove999Wins(int score, bool won)
    {
        var rules = Playing();
        var manager = Stage.Find<ProceduralGameManager>()!;
        var (finishes, fails) = (0, 0);
        manager.OnFinsihEvent += (_, _) => finishes++;
        manager.OnFailEvent += (_, _) => fails++;
        WaitFor(59);
        Assert.Equal(State.Playing, manager.CurrentGameState);
        // Set in the last second, because the score is judged when the clock runs out: 999 loses
        // and 1000 wins.
        rules.Score = score;
        WaitUntil(() => !rules.IsActive, within: 2);
        // The clock may be set going again by anything; the game has already ended.
        rules.TimeBoard.StartTick();
        // Longer than a whole round, so a second ending would fall inside this wait and show up as
        // an extra event.
        WaitFor(61);
        Assert.Equal((won ? 1 : 0, won ? 0 : 1), (finishes, fails));

        // A swipe after the end tears nothing, and the score stands.
        var standing = rules.Score;
        var draft = rules.Spawner.Spawn(1);
        draft.Require<RigidBody>().GravityScale = 0;
        draft.Position = new Vector2(375, 500);
        Step();
        DragAlong([new Vector2(20, 500), new Vector2(730, 500)]);
        Assert.Equal((false, standing), (draft.Require<TearDraftSliceItem>().IsSliced, rules.Score));
    }

    [GameFact]
    public void AWinGrantsGuChuansHeartAndARetryStartsAfreshWithTheOldScoreGone()
    {
        // The clock runs out in the middle of a swipe of two drafts, whose bonus must not be paid in the next game.
        var rules = Playing();
        // No closing 0 follows these two slices, so the combo is still open when the clock stops;
        // the score of 10 also makes this round a loss.
        rules.OnSlice(1);
        rules.OnSlice(1);
        WaitUntil(() => !rules.IsActive, within: 70);
        Sees("废稿还是太多了");
        Tap("再试一次");
        WaitUntil(() => Rules.IsActive);
        Assert.Equal(("0", 0), (Rules.TimeBoard.Node.Parent!.Find("Score/Value")!.Get<Text>()!.Value, Rules.Combo));
        PlayOut();
        Sees("桌面清空啦！");
        Assert.True(Rules.Score > TearDraftGraphController.WinningScore);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != "26.1.0");
        Assert.Equal(5, GameStep.Hearts());
    }
}
