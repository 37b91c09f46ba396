/*
 * Runs the real game in its own process, kills it and checks in the next process what survived.
 * The game tells the test how far it is through standard output: Busy once the work begins, and a
 * Finished line after a chapter has been saved. The first test repeats this on one data folder,
 * with Check at the start of each run and once more after the last kill. The second kills the game
 * right after a room is saved.
 */
using Solvane.Game.Tests.DressUp.Rooms;
using Solvane.Game.Tests.Economy;
using Solvane.Game.Tests.MiniGames;
using Solvane.Testing.Isolation;

namespace Solvane.Game.Tests.WholeGame;

/// <summary>Kills the game at random moments while it starts, buys, downloads and finishes chapters.</summary>
public class KillTests
{
    const int Kills = 6;
    const int Fortune = 1_000_000;
    const string Busy = "busy";
    const string Finished = "finished ";

    [Fact]
    public async Task A_kill_loses_no_finished_chapter_and_parts_no_charge_from_its_goods()
    {
        using var folder = new TemporaryFolder();
        // The fixed seed gives the same delays in each run, though where exactly a kill lands
        // still depends on the machine.
        var random = new Random(1);
        GameProcess.Run(GameCall.To(BecomeRich, folder.Path));

        var finished = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = GameProcess.Start(GameCall.To(() => CheckThenToil(finished), folder.Path));
            // The error stream is read from the start, so a full pipe cannot block the game while
            // the test waits for its output.
            var (output, complaint) = (game.StandardOutput, game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken));

            // Every third kill falls into the start-up itself.
            if (kill % 3 != 2 && await output.ReadLineAsync(TestContext.Current.CancellationToken) != Busy)
                Assert.Fail(await complaint);
            // With six kills, numbers 2 and 5 skip the wait for Busy, so their delay of under 1.5
            // seconds counts from the start of the process.
            await Task.Delay(random.Next(1500), TestContext.Current.CancellationToken);
            game.Kill();

            var lines = (await output.ReadToEndAsync(TestContext.Current.CancellationToken)).Split('\n');
            // Appending the old number keeps it when the kill came before any Finished line, where
            // Max alone would throw on an empty sequence.
            finished = lines.Where(line => line.StartsWith(Finished)).Select(line => Invariant.ToInt(line[Finished.Length..])).Append(finished).Max();
            Assert.Equal("", await complaint);
        }

        // The loop checks a kill only in the following round, so the last one needs this extra
        // run.
        GameProcess.Run(GameCall.To(() => Check(finished), folder.Path));
    }

    [Fact]
    public async Task A_kill_just_after_a_room_save_keeps_the_saved_room()
    {
        using var folder = new TemporaryFolder();
        GameProcess.Run(GameCall.To(() => Startup.Home(), folder.Path));
        using (var game = GameProcess.Start(GameCall.To(SaveTheRoomWithoutItsPlant, folder.Path)))
        {
            var complaint = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
            if (await game.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken) != Busy)
                Assert.Fail(await complaint);
            game.Kill();
        }

        GameProcess.Run(GameCall.To(() =>
        {
            World.Launch();
            WaitUntil(() => Stage.Active.Name == SceneList.MainScene);
            RoomTests.OpenRoom();
            Assert.DoesNotContain("room_plant", RoomTests.Placed);
        }, folder.Path));
    }

    static void SaveTheRoomWithoutItsPlant()
    {
        World.Launch();
        WaitUntil(() => Stage.Active.Name == SceneList.MainScene);
        RoomTests.OpenRoom();
        RoomTests.Remove("room_plant");
        Tap("保存");
        Console.WriteLine(Busy);
        // The thread stops here and no further frame runs, so the room survives only if the tap on
        // save has already stored it.
        Thread.Sleep(Timeout.Infinite);
    }

    static void BecomeRich()
    {
        Startup.Home(chaptersDone: 2);
        // Check expects diamonds and bought hints to add up to exactly this sum, so giving the
        // player more of either elsewhere breaks it.
        Network.Give(Network.Diamonds, Fortune);
    }

    static void Check(int finished)
    {
        World.Launch();
        WaitUntil(() => Stage.Active.Name == SceneList.MainScene);
        WaitFor(1);
        // Progress may be ahead of the number, because a kill can fall between saving a chapter
        // and printing its line, but it may never be behind.
        Assert.InRange(ChapterManager.Inatance.GetChapterProgress(), finished, int.MaxValue);

        Shopper.Refresh();
        var hints = Answer<SecondaryLinePropsBean>(done => Shopper.Shop.GetSecondaryLineProps(PropsSceneEnum.CHAPTER_TIP_TYPE, done, null));
        // A charge without its goods makes the sum too small, and goods without a charge make it
        // too large. At a price of 10, for instance, five purchases must leave 999,950 diamonds
        // and five hints.
        Assert.Equal(Fortune, Shopper.Diamonds + hints.count * hints.price);

        // Whatever became of its last download, the chapter must open.
        ReadChapterThree();
        CheckLog();
    }

    static void CheckThenToil(int finished)
    {
        // The check comes before Busy, so if it fails the test reads something other than Busy and
        // shows the error output.
        Check(finished);
        Console.WriteLine(Busy);
        var chapters = ChapterManager.Inatance;
        // Only the kill ends this loop.
        while (true)
        {
            for (var purchase = 0; purchase < 5; purchase++)
                Answer<PaySecondaryLinePropsBean>(done => Shopper.Shop.PaySecondaryLineProps("001", "", "3", "2", done, null));

            // There are too few real chapters to finish one in every round.
            var next = Math.Min(chapters.GetChapterProgress() + 1, ChapterListItem.LastMainLineId);
            chapters.SetCurrentChapter(new ChapterListItem { id = next });
            chapters.SaveChapterProgress();
            // Printed only after the save has returned, since the test holds the game to every
            // number that it reads here.
            Console.WriteLine($"{Finished}{next}");

            // Without the cached file the chapter has to be downloaded again, which gives the kill
            // a download to interrupt in each round.
            SimpleGameLauncher.Instance.DeleteCachedFile("chapter_03");
            ReadChapterThree();
        }
    }

    static void ReadChapterThree()
    {
        // From the second round on the step may still read 3.1.0 from the last visit, so only a
        // change of scene shows that the chapter was really entered again.
        var before = Stage.Active;
        ChapterManager.Inatance.EnterChapterById(3, "3.1.0");
        WaitUntil(() => Stage.Active != before && GameStep.Current == "3.1.0");
        Sees("ScrollView");
        Wheel(5);
        WaitFor(0.5);
    }
}
