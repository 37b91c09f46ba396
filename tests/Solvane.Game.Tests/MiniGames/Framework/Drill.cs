/*
 * Builds a small mini-game page that can be put under different adapters, so that lost lives, lack
 * of time, purchases and give-ups can be brought about by a few taps. Play logs in, lets Make
 * build the page, then enters it and runs a step. Make alone leaves the page unentered, for
 * callers that need a second game or another step id. The nested shells supply the texts and ids,
 * while the game counts its exits and give-ups for the assertions.
 */
using Solvane.Game.Tests.Economy;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Tests.MiniGames.Framework;

/// <summary>A game of three buttons, to be put under any adapter. Its step has no remote limits, so each time is 15 seconds.</summary>
sealed class Drill : GameManager
{
    public const string Egg = "drill";
    public const string Task = "0050010010";
    public const string Title = "三个按钮还没按完呢~";
    public const string Content = "现在结束，这一局就不算了。\n现在结束吗";

    public int GiveUps;
    public int Exits;

    public static void LogIn(int diamonds)
    {
        Network.LogIn();
        if (diamonds > 0)
            Network.Give(Network.Diamonds, diamonds);
    }

    public static int Diamonds()
    {
        // The balance is fetched anew before it is read, so a comparison around a purchase sees
        // the charge.
        Network.RefreshMoney();
        return Shopper.Diamonds;
    }

    /// <summary>Makes the page as a chapter does, without entering it.</summary>
    public static Drill Make(BaseInteractive shell, Node? parent = null)
    {
        var (game, rating) = (new Drill(), new TimerStarRating());
        // Null under a shell without lives: the page then has no lives display, a tap on Miss does
        // nothing, and the stars are not saved under Egg.
        var lives = shell is BaseInteractive_Life ? new BusinessLifeBoard() : null;
        (shell.ModuleGameManager, shell.LifeBoard) = (game, lives);
        rating.Init(oneStarTime: 14, twoStarTime: 10, threeStarTime: 6);
        Scenery("Drill", "Art/Places/kitchen_day",
            lives is null ? null : GameUi.Lives(lives),
            ButtonRow(
                QuietButton("Stuck", "卡住").OnClick(shell.ShowLeftGeneralTips),
                QuietButton("Miss", "失手").OnClick(() => lives?.RemoveLife(1))).At(0, -560),
            PrimaryButton("Win", "完成").At(0, -60).OnClick(() =>
            {
                shell.ClearResk();
                rating.SaveStarNum(lives is null ? Egg : "");
                game.RaiseFinish();
            }))
        .With(new MiniGame { exitEvent = () => game.Exits++ }).With(new ReportForScene { reportSenceId = "drill" })
        .With(shell).With(game).With(rating)
        .Spawn(parent ?? UIManager.Instance.GetRootCanvas());
        return game;
    }

    public static Drill Play(BaseInteractive shell, int diamonds = 100)
    {
        LogIn(diamonds);
        var game = Make(shell);
        // Runs after the counter that Make put into the same event, so Exits has already risen
        // when the page is destroyed.
        game.Require<MiniGame>().exitEvent += game.Node.Destroy;
        game.Require<MiniGame>().Enter();
        Step();
        return game;
    }

    protected override void OnStart()
    {
        Require<TimerStarRating>().StartTimer();
        // A shell with lives gets no time tips; the others start theirs here, on the game's own
        // node.
        if (Get<BaseInteractive_Life>() is null)
            Require<BaseInteractive>().ShowTimeAndGeneralTips(Node);
    }

    protected override void HeartBeat_Fail(object? sender, EventArgs e) => GiveUps++;

    public sealed class WithStars : BaseInteractive
    {
        public override string npcTitle => Title;

        public override string npcContent => Content;

        public override bool isUserStarTip => true;

        public override string currentStarTaskID => Task;

        public override void GetSecondaryLineProps(object? obj) => ShowTipFinishState(Node);
    }

    public sealed class WithLives : BaseInteractive_Life
    {
        public override string npcTitle => Title;

        public override string npcContent => Content;

        public override string EggId => Egg;

        public override string currentStarTaskID => Task;
    }

    public sealed class WithDialog : BaseInteractive
    {
        public override string npcTitle => Title;

        public override string npcContent => Content;

        public override void ResetGamePlay() => Bus.StartTimeCount.Raise(cloneAddTime);
    }
}
