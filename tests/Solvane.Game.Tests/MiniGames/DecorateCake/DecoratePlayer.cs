using Solvane.Game.MiniGames.DecorateCake;

namespace Solvane.Game.Tests.MiniGames.DecorateCake;

/// <summary>Decorates the cake by pointer.</summary>
public static class DecoratePlayer
{
    public static DecorateCakeController Controller => DecorateCakeController._instance!;

    public static void Begin()
    {
        Tap("开始装饰");
        WaitFor(0.5);
    }

    /// <summary>Taps an option of the panel on show: 0 to 2.</summary>
    public static void Choose(int option) => Tap(ShownNode($"Step{Controller.curStep + 1}/Options/Option{option + 1}"));

    public static void Forward()
    {
        Tap("下一步");
        WaitFor(0.6);
    }

    public static void StepBack()
    {
        Tap("上一步");
        WaitFor(0.6);
    }

    /// <summary>Decorates the cake with the options given, colour, lace and fruit, and goes on with the story.</summary>
    [Plays("DecorateCake")]
    public static void Win() => Decorate(1, 0, 2);

    public static void Decorate(int colour, int lace, int fruit)
    {
        var step = GameStep.Current;
        Begin();
        foreach (var option in (int[])[colour, lace, fruit])
        {
            Choose(option);
            Forward();
        }

        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != step);
    }
}
