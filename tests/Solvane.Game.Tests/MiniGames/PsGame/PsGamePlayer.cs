using Solvane.Game.MiniGames.PsGame;

namespace Solvane.Game.Tests.MiniGames.PsGame;

/// <summary>Edits the photo with the pointer, step by step as the guide asks.</summary>
static class PsGamePlayer
{
    public static PsGamePanel Ps => Stage.Find<PsGamePanel>()!;

    public static void Begin()
    {
        Sees("开始修图");
        Tap("开始修图");
    }

    public static void SelectSofa()
    {
        Tap(Ps.button1);
        Tap(Ps.imgShafa);
    }

    public static void Colour(int index)
    {
        Tap(Ps.button2);
        Tap(Ps.colorToggleChild[index]);
    }

    /// <summary>Drags 温屿 by the middle of his picture to the middle of the place beside her.</summary>
    public static void MoveWenyu()
    {
        Tap(Ps.button3);
        var drag = Ps.imgWenyu.Require<UIDragPerson>();
        Drag(Gestures.CenterOf(Ps.imgWenyu), Gestures.CenterOf(drag.parentRect), 0.4);
    }

    public static void Filter(int index)
    {
        Tap(Ps.button4);
        Tap(Ps.lvjingToggleChild[index]);
    }

    public static void Save() => Tap("保存");

    /// <summary>From the start notice to the success notice, with a sofa colour and a filter.</summary>
    public static void Edit(int colour, int filter)
    {
        Begin();
        SelectSofa();
        Colour(colour);
        MoveWenyu();
        Filter(filter);
        Save();
        Sees(PsGamePanel.SucceedText);
    }

    /// <summary>The four steps and the save, then on with the story.</summary>
    [Plays(PsGamePanel.Form)]
    public static void Win()
    {
        var step = GameStep.Current;
        Edit(0, 1);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != step);
    }
}
