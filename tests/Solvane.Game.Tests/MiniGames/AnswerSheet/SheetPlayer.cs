using Solvane.Game.MiniGames.AnswerSheet;

namespace Solvane.Game.Tests.MiniGames.AnswerSheet;

/// <summary>Memorises 顾川's sheet and picks it out of the deal.</summary>
public static class SheetPlayer
{
    public static AnswerSheetController Dealer => AnswerSheetController.Instance!;

    [Plays("AnswerSheet")]
    public static void Win()
    {
        Look();
        PickRight();
        GameStep.TakeResult();
    }

    /// <summary>Starts, looks at the sheet and says it is remembered.</summary>
    public static void Look()
    {
        Tap("开始");
        Sees("记住这一张");
        WaitFor(0.3);
        Tap("记住了");
        WaitFor(0.3);
    }

    public static void PickRight() => Tap(Dealt(right: true).Node);

    public static void PickWrong() => Tap(Dealt(right: false).Node);

    public static AnswerSheetItem Dealt(bool right) =>
        Dealer.myAnswerSheet.First(sheet => AnswerSheetController.IsRight(sheet.image!.Sprite!) == right);
}
