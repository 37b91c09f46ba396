using Solvane.Game.MiniGames.MagicGame;

namespace Solvane.Game.Tests.MiniGames.MagicGame;

/// <summary>Performs the trick with the pointer.</summary>
static class MagicGamePlayer
{
    public static MagicGamePanel Magic => Stage.Find<MagicGamePanel>()!;

    /// <summary>Taps the prop of a move, wherever the shuffle put it.</summary>
    public static void Prop(int index) => Tap(Magic.button[index]);

    public static void Begin()
    {
        Sees(MagicMsgPanel.StartLabel);
        Tap(MagicMsgPanel.StartLabel);
    }

    /// <summary>One wrong move, then the four in order, and on with the story.</summary>
    [Plays(MagicGamePanel.Form)]
    public static void Win()
    {
        var step = GameStep.Current;
        Begin();
        Prop(2);
        foreach (var index in (int[])[0, 1, 2, 3])
            Prop(index);
        Sees("继续剧情");
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != step);
    }
}
