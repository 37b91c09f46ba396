using Solvane.Game.MiniGames.Framework.Business.Dialogs;
using static Solvane.Game.MiniGames.Marble.Tips.Interactive_MarbleGame;

namespace Solvane.Game.Core.Events;

/// <summary>
/// Each event of <see cref="EventDispatcher"/> with the arguments that it carries, so that a raise or a listener of other types does not
/// compile. An event raised with arguments of two kinds has a member for each. A listener given its component ends when the component
/// is destroyed.
/// </summary>
public static class Bus
{
    /// <summary>The tips dialog's button handlers, and its close handler.</summary>
    public static readonly BusEvent<Action<Node>?[], Action<Node>?> GenerateButtonRegisterAct = new(EventHandlerType.GenerateButtonRegisterAct);

    /// <summary>The tips dialog's title and text.</summary>
    public static readonly BusEvent<string, string> SetGenerateTipText = new(EventHandlerType.SetGenerateTipText);

    /// <summary>Hands the tips dialog's three buttons to a callback, and gives them captions.</summary>
    public static readonly BusEvent<Action<Button, Button, Button>?, string[]?> SetGenerateButtonShow =
        new(EventHandlerType.SetGenerateButtonShow);

    /// <summary>Starts the game's clock for some seconds; zero repeats its last length.</summary>
    public static readonly BusEvent<int> StartTimeCount = new(EventHandlerType.StartTimeCount);

    /// <summary>Starts the cool-down of a video.</summary>
    public static readonly BusEvent<int> StartTimeCountLengQ = new(EventHandlerType.StartTimeCountLengQ);

    /// <summary>The game's clock ran out: its node, or null from a game.</summary>
    public static readonly BusEvent<object?> TimeCountFinishAct = new(EventHandlerType.TimeCountFinishAct);

    /// <summary>The cool-down of a video ran out.</summary>
    public static readonly BusEvent<object?> TimeCountFinishActLengQ = new(EventHandlerType.TimeCountFinishActLengQ);

    public static readonly BusEvent TimeCountReset = new(EventHandlerType.TimeCountReset);

    /// <summary>Restarts a game; with the list of things found, or null after time was bought in a game without stars.</summary>
    public static readonly BusEventOr<object?> FindTimeCountReset = new(EventHandlerType.FindTimeCountReset);

    /// <summary>The same event with the seconds bought, for a game that goes on where it stopped.</summary>
    public static readonly BusEvent<int> FindTimeCountResetSeconds = new(EventHandlerType.FindTimeCountReset);

    public static readonly BusEvent<bool> TimeCountPause = new(EventHandlerType.TimeCountPause);

    /// <summary>A thing was found.</summary>
    public static readonly BusEvent<object?> FindeObj = new(EventHandlerType.FindeObj);

    /// <summary>The same event with the index of a life lost.</summary>
    public static readonly BusEvent<int> FindeObjLife = new(EventHandlerType.FindeObj);

    /// <summary>Ends the mini-game's page.</summary>
    public static readonly BusEvent ClosePanelFindEnd = new(EventHandlerType.ClosePanelFindEnd);

    public static readonly BusEvent<string, int> HeartValueChange = new(EventHandlerType.HeartValueChange);

    /// <summary>The player skipped.</summary>
    public static readonly BusEvent OnOperationEvent = new(EventHandlerType.OnOperationEvent);

    /// <summary>The same event asking the marble game's tips for one of theirs.</summary>
    public static readonly BusEvent<MarbleTipType> OnOperationTip = new(EventHandlerType.OnOperationEvent);

    /// <summary>A tip of the marble game ended, with what the board is to do.</summary>
    public static readonly BusEvent<MarbleTipType> MarbleEventEexcute = new(EventHandlerType.MarbleEventEexcute);

    /// <summary>The scores of the marble game's unclaimed coin tasks, lowest first.</summary>
    public static readonly BusEvent<List<int>> MarbleEvnet_TagertScoreList = new(EventHandlerType.MarbleEvnet_TagertScoreList);

    /// <summary>Starts the hidden clock before a hint.</summary>
    public static readonly BusEvent<int> StartTimeCountLeftTip = new(EventHandlerType.StartTimeCountLeftTip);

    public static readonly BusEvent<object?> TimeCountLeftTipsFinishAct = new(EventHandlerType.TimeCountLeftTipsFinishAct);

    public static readonly BusEvent TimeCountLeftTipsReset = new(EventHandlerType.TimeCountLeftTipsReset);

    public static readonly BusEvent<bool> TimeCountLeftTipsPause = new(EventHandlerType.TimeCountLeftTipsPause);

    /// <summary>Hides or shows what is to be memorised.</summary>
    public static readonly BusEvent<bool> HideTips = new(EventHandlerType.HideTips);

    /// <summary>The same event asking the game for its hint picture.</summary>
    public static readonly BusEvent<Action<Node>> HideTipsPicture = new(EventHandlerType.HideTips);

    /// <summary>The game was won.</summary>
    public static readonly BusEvent<object?> TaskSuccess = new(EventHandlerType.TaskSuccess);

    public static readonly BusEvent<object?> MidtermNextQuestion = new(EventHandlerType.MidtermNextQuestion);

    public static readonly BusEvent<object?> MidtermRestart = new(EventHandlerType.MidtermRestart);

    public static readonly BusEvent MidtermSuccess = new(EventHandlerType.MidtermSuccess);

    /// <summary>Resets the game's progress.</summary>
    public static readonly BusEvent GameProgressReset = new(EventHandlerType.GameProgressReset);

    public static readonly BusEvent GeneralCountDownEnd = new(EventHandlerType.GeneralCountDownEnd);

    public static readonly BusEvent GeneralContinueGame = new(EventHandlerType.GeneralContinueGame);

    /// <summary>Pauses a time board, and says whether to start over. Without arguments nothing hears it.</summary>
    public static readonly BusEventOr<bool, bool> GeneralCountDownPause = new(EventHandlerType.GeneralCountDownPause);


    /// <summary>Refills the lives: true when they were bought, false when the game restarts.</summary>
    public static readonly BusEvent<bool> GeneralAddLife = new(EventHandlerType.GeneralAddLife);

    public static readonly BusEvent GenralCallOnTickElapsedEvnet = new(EventHandlerType.GenralCallOnTickElapsedEvnet);

    /// <summary>The game is finished (with its node); without arguments a life board reports game over.</summary>
    public static readonly BusEventOr<object?> GenralCallGameFinishEvent = new(EventHandlerType.GenralCallGameFinishEvent);


    public static readonly BusEvent<Action<General_Tips>?> SetGenralTipBg = new(EventHandlerType.SetGenralTipBg);

    /// <summary>The player gave up the game.</summary>
    public static readonly BusEvent GeneralFailGame = new(EventHandlerType.GeneralFailGame);

    /// <summary>The game's own clock started.</summary>
    public static readonly BusEvent<int> GeneralStartGame = new(EventHandlerType.GeneralStartGame);

    /// <summary>An easter egg was recorded, or refused.</summary>
    public static readonly BusEvent<bool, EggQuestParams?> GeneralEggResult = new(EventHandlerType.GeneralEggResult);

    public static readonly BusEvent<UnlockData> MainChapterThrough = new(EventHandlerType.MainChapterThrough);

    public static readonly BusEvent<UnlockData> SublineThrough = new(EventHandlerType.SublineThrough);

    public static readonly BusEvent LoginCallBack = new(EventHandlerType.LoginCallBack);

    public static readonly BusEvent SublineSuccess = new(EventHandlerType.SublineSuccess);

    public static readonly BusEvent<UnlockData> HeartValueChanged = new(EventHandlerType.HeartValueChanged);

    public static readonly BusEvent LoadBusinessEggItem = new(EventHandlerType.LoadBusinessEggItem);

    public static readonly BusEvent<PhoneMomentItemBean> OnPostedMoment = new(EventHandlerType.OnPostedMoment);

    public static readonly BusEvent CloseEggDialogMask = new(EventHandlerType.CloseEggDialogMask);
}
