using Solvane.Game.MiniGames.SeparateMsg;

namespace Solvane.Game.Tests.MiniGames.SeparateMsg;

/// <summary>Writes both messages by tapping the glowing keys, sends the second and goes on with the story.</summary>
public static class SeparateMsgPlayer
{
    public static SeparateMsgPanel Page => Stage.Find<SeparateMsgPanel>()!;

    [Plays("SeparateMsg")]
    public static void Win()
    {
        TypeFirst();
        Reset();
        TypeSecond();
        Tap(Page.btnSend);
        Tap(Page.btnClose);
    }

    /// <summary>Waits for the guide and taps the four keys of the first message, until its notice shows.</summary>
    public static void TypeFirst()
    {
        WaitForKeys();
        TapKeys(4);
        WaitUntil(() => Page.noticePanel.ActiveInHierarchy, within: 3);
    }

    public static void Reset() => Tap(Page.btnReset);

    /// <summary>Waits for the guide and taps the seven keys of the second message.</summary>
    public static void TypeSecond()
    {
        WaitForKeys();
        TapKeys(7);
    }

    public static void WaitForKeys() => WaitUntil(() => Page.mask.ActiveInHierarchy, within: 5);

    public static void TapKeys(int count)
    {
        for (var i = 0; i < count; i++)
            Tap(Page.btnKeyClick);
    }
}
