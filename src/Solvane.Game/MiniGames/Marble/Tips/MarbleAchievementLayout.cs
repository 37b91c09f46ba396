/*
 * Builds the hidden dialog that lists the coin tasks, and the template of one row. List hands the
 * column, the close button and TaskRow to MarbleGame_MyAchievement, which makes the rows and looks
 * up their parts by node name, so "_score", "_reward", "_complete" and "_complete_no" must match
 * there.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Marble.Tips;

/// <summary>The list of the marble game's coin tasks.</summary>
static class MarbleAchievementLayout
{
    const float RowWidth = 560;

    public static Node List() =>
        Dialog("Achievements",
            Title("Title", "金币成就").Sized(RowWidth, 64),
            Caption("Hint", "单局得分达到目标，就能领取金币").Sized(RowWidth, 40),
            Column("Rows", RowWidth, 12).As(out var rows),
            CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new MarbleGame_MyAchievement { myAchievementMode = new Template(TaskRow), view_Content = rows, closeButton = close })
        .Hidden();

    /// <summary>
    /// Both tags are pinned to the same spot, because ShowAchievement leaves just one of them
    /// active.
    /// </summary>
    static Node TaskRow() =>
        Plate("Row", Styles.Pill(Theme.PageBottom),
            Label("_score", "", Theme.BodySize, Theme.Ink, bold: true).LeftAligned().Sized(200, 44).Pin(Anchor.Left, 28),
            Caption("Unit", "分").Sized(40, 40).Pin(Anchor.Left, 150),
            Row("_reward", 6, Symbol("Coin", Emblem.Coin, 36), Label("Count", "", Theme.BodySize, Theme.Ink, bold: true).Snug())
                .At(40, 0),
            Tag("_complete", "已领取", Styles.Pill(Theme.Line), color: Theme.QuietInk).Pin(Anchor.Right, 24),
            Tag("_complete_no", "未达成", Styles.Pill(Theme.PrimaryWash), color: Theme.Primary).Pin(Anchor.Right, 24))
        .Sized(RowWidth, 76);
}
