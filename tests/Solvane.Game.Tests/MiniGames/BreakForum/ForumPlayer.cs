using Solvane.Game.MiniGames.BreakForum;

namespace Solvane.Game.Tests.MiniGames.BreakForum;

/// <summary>Breaks into the forum with the pointer: waits for the keyboard and presses a command.</summary>
static class ForumPlayer
{
    public static BreakForumController Rules => Stage.Find<BreakForumController>()!;

    public static BreakForumManager Terminal => Stage.Find<BreakForumManager>()!;

    public static KeyBoard Keys => (KeyBoard)Rules.keyBoard;

    /// <summary>The lines on the terminal, top to bottom.</summary>
    public static List<string> Printed => [.. Terminal.textScroll.Content.Children.Select(static line => line.Get<BreakForumTextItem>()!.text.Value)];

    /// <summary>The lines whose cursor is shown.</summary>
    public static List<int> Cursors =>
        [.. Terminal.textScroll.Content.Children.Index().Where(static line => line.Item.Get<BreakForumTextItem>()!.cursor.ActiveSelf).Select(static line => line.Index)];

    /// <summary>Presses a command once the keyboard is up.</summary>
    public static void Press(KeyCodeType key)
    {
        WaitUntil(() => Keys.Node.ActiveInHierarchy, within: 10);
        Tap(Keys.keycodes.Single(code => code.keyCodeType == key));
    }

    [Plays("BreakForum")]
    public static void WinAndGoOn()
    {
        Tap("开始");
        Press(KeyCodeType.Run);
        Sees("继续剧情", within: 10);
        Tap("继续剧情");
    }
}
