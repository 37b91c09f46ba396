/*
 * Assembles the overlay and the comments it plays. The loader reads the asset at BoxPath, which
 * Comments builds; the player feeds it to the RepeatLauncher and borrows texts from a pool that
 * instantiates Comment under the overlay's root.
 */
namespace Solvane.Game.UI.BulletScreen;

/// <summary>An overlay of readers' comments, which any page may put over itself.</summary>
static class BulletScreenLayout
{
    public const string Path = "Prefabs/UI/Common/BulletScreen";

    const string BoxPath = "BulletScreen/Comments";
    /// <summary>
    /// Must stay odd: the step of two in Comments would reach only half of an even number of lanes.
    /// </summary>
    const int Lanes = 5;

    static readonly string[] Lines =
    [
        "钟楼的灯亮了！", "舒野明明就很在意", "汤圆今天也在巡视花园", "前方心动预警", "阿岑又饿了吧",
        "想住进这栋房子", "星语花什么时候开呀", "棠棠的消息最灵通", "这个笑话只有阿川会笑", "陪夏汐走完这一年",
    ];

    [Template(Path)]
    static Node Overlay() =>
        Ui.Layer("BulletScreen").As(out var root)
            .With(new BulletPoolManager { Template = new Template(Comment), RootTransform = root }, out var pool)
            .With(new RepeatLauncher())
            .With(new LocalAmmunitionBoxDataLoader { DataPath = BoxPath })
            .With(new BulletScreenPlayer { BulletPool = pool, RootRect = root, IsAutoStart = true });

    /// <summary>
    /// Lanes follow index * 2 % 5, that is 0, 2, 4, 1, 3 and again, so successive comments start at
    /// 0.18, 0.30, 0.42, 0.24 and 0.36 of the height and neighbours do not share a lane.
    /// </summary>
    [DataAsset(BoxPath)]
    static AmmunitionBox Comments() => new()
    {
        Bullets = [.. Lines.Select((line, index) => new BulletProperty
        {
            Content = line,
            Color = index % 3 == 1 ? Theme.Gold : Color.White,
            Size = Theme.ButtonSize,
            Speed = 3.5f,
            LifteTime = 6,
            StartOffest = new Vector2(0, 0.18f + 0.06f * (index * 2 % Lanes)),
        })],
    };

    static Node Comment() =>
        Ui.Heading("Comment").Snug().Sized(0, 56).Tune<Text>(text => text.Outline = new TextOutline(Theme.Ink, 3));
}
