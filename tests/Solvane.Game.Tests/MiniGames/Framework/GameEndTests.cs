/*
 * Checks the order of the dialogs that follow a win at the sandwich step. A watcher component
 * looks at the stage in each late update and notes what is shown, so the test can play to the end
 * first and compare the whole sequence afterwards.
 */
using Solvane.Game.Story.Progression.Hearts.Popups;
using Solvane.Game.Tests.MiniGames.Kitchen;

namespace Solvane.Game.Tests.MiniGames.Framework;

public sealed class GameEndTests
{
    [GameFact]
    public void TheStarsTheHeartsTheEggAndTheLastCardComeOneAfterAnother()
    {
        GameStep.Enter("4.1.0");
        Prefs.SetString(CloudConfigManager<EggConfig>.GetSection()!, """{ "showInteractionEgg": true }""");
        var seen = Node.Create("Watch").Add(new Watch()).Seen;
        SandwichPlayer.Win();

        Assert.Equal(["stars", "hearts", "egg", "card"], seen);
        Assert.Equal("4.15.0", GameStep.Current);
    }

    /// <summary>Notes, frame by frame, which of the game's last dialogs are shown, each time that changes.</summary>
    sealed class Watch : Component
    {
        public readonly List<string> Seen = [];

        protected override void OnLateUpdate()
        {
            // Dialogs shown in the same frame are joined into one entry, such as "stars and
            // hearts", so an overlap fails the comparison.
            var shown = string.Join(" and ", new (string Name, bool Shown)[]
            {
                ("stars", Stage.Find<Tip_FinishState>() is not null),
                ("hearts", Stage.Find<HeartBeatPopupController>() is not null),
                ("egg", Stage.Find<Egg_PopUI>() is not null),
                ("card", Stage.Find<Game.MiniGames.Kitchen.RootPanelScript>()?.mAllCompletedBtn.ActiveInHierarchy == true),
            }.Where(static dialog => dialog.Shown).Select(static dialog => dialog.Name));
            // Frames without a dialog are passed over, so a gap leaves no entry, and a dialog that
            // comes back after one is not noted twice.
            if (shown != "" && (Seen.Count == 0 || Seen[^1] != shown))
                Seen.Add(shown);
        }
    }
}
