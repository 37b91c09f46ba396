/*
 * Walks through the first launches of the game: the opening sheet, the terms, the permission
 * prompt and the home screen of a new player. The setups form a chain, Privacy to FirstPrompt to
 * NewPlayer, each continuing where the one before stopped. The tests check the layout of the
 * terms, what a new player's start stores and reports, and which dialogs return after a restart.
 */
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.Shell.Splash;
using Solvane.Game.Tests.Analytics;

namespace Solvane.Game.Tests.Shell;

public sealed class FirstRunTests
{
    [Setup("home-privacy")]
    static void Privacy()
    {
        World.Launch();
        // This sheet is separate from the terms: it is refused again in the third run of the
        // restart test, after the terms were agreed to.
        Tap("Sheet/拒绝");
        Sees("同意");
        WaitFor(0.5f);
    }

    [Setup("home-first-prompt")]
    static void FirstPrompt()
    {
        Privacy();
        Tap("同意");
        Sees("权限开启提醒");
        WaitFor(0.5f);
    }

    [Setup("home-new-player")]
    static void NewPlayer()
    {
        FirstPrompt();
        Back();
        Sees("开始故事");
        WaitFor(0.5f);
    }

    [GameFact]
    public void BothDocumentsLieWithinTheCard()
    {
        Privacy();
        var card = Canvas.ScreenRect(ShownNode("PrivacyView/Card"));
        foreach (var link in new[] { "PrivacyBtn", "UserAgreementBtn" })
        {
            var place = Canvas.ScreenRect(ShownNode(link));
            // Two opposite corners are enough, because both areas are upright rectangles.
            Assert.True(card.Contains(new Vector2(place.Left, place.Bottom)) && card.Contains(new Vector2(place.Right, place.Top)), $"{link} lies at {place}, the card at {card}.");
        }
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerAgreesAndTheOneHintOpensTheChapters(bool offline)
    {
        World.Offline = offline;
        var rows = new ReportedRows();
        NewPlayer();

        Assert.Single(Stage.ActiveNodes, node => node.Name == "NewPlayerHint");
        Assert.Equal(3, HeartManager.GetHeartNum());
        Assert.Equal(1, Prefs.GetInt(SplashPreConstant.KEY_FUNC_SPLASH_OPEN_APP_TODAY_NUMBER));
        // Offline, the login row alone is missing; the behaviour and game rows below are expected
        // once either way.
        Assert.Equal(offline ? [] : ["2"], rows.Column("solvane_login", "entry_type"));
        Assert.Single(rows.Of("solvane_user_behavior"));
        Assert.Single(rows.Of("solvane_new_games_gameshow"));

        Tap("开始故事");
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenChapterSelect);
        // The home screen's first row carries no click, and the tap on the start button adds the
        // 11.
        Assert.Equal(["", "11"], rows.Column("solvane_home", "pclick"));
    }

    [GameFact]
    public void TheTermsComeBackUntilTheyAreAgreedToAndTheNotificationDialogComesOnceARun()
    {
        Privacy();
        // Three runs are nested. The first ends without agreement, so the second shows the terms
        // again and agrees; the third goes from the sheet straight to the notification dialog.
        Restart(() =>
        {
            World.Launch();
            Tap("Sheet/拒绝");
            Tap("同意");
            Restart(() =>
            {
                World.Launch();
                Tap("Sheet/拒绝");
                Sees("NotifyDialog");
                Back();
                // Leaves for the dressing screen and returns, so that the home screen is shown a
                // second time in the same run; the dialog must not come with it.
                Tap("换装");
                DressUp.ChapterDressUpPlayer.CloseRecommendation();
                Tap("backBt");
                Sees("继续故事");
                DoesNotSee("NotifyDialog");
            });
        });
    }
}
