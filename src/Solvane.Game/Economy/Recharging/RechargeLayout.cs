/*
 * Builds the node trees of the recharge screen and wires their controls into the components that
 * run it. Screen is the scene's root and takes in Banner and Top, while Package is a separate
 * template for one diamond package. The builders collect nodes through out variables while the
 * tree is made, and the With calls after it hand them to Recharge, DiamondItem and RechargeManage.
 * A control must therefore be picked inside the tree before the component that needs it is
 * created.
 */
using Solvane.Game.UI.Widgets;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Recharging;

/// <summary>The recharge screen and its packages.</summary>
static class RechargeLayout
{
    const float BannerHeight = 233;

    /// <summary>
    /// A third of the content width once the two 16-unit gaps between three columns are taken off.
    /// The column count and gap must match those given to Grid in Screen, or the packages no longer
    /// fill the row.
    /// </summary>
    static readonly Vector2 PackageSize = new((Theme.ContentWidth - 2 * 16) / 3, 392);

    [Scene(SceneList.SceneBusinessRecharge)]
    static Node Screen() =>
        SceneCanvas(
            Page("Page",
                List("Packages", Theme.Gap + 8,
                    Banner(),
                    Grid("Grid", 3, PackageSize, 16).As(out var grid))
                .Fill(top: Theme.TopBarHeight, bottom: 68),
                Caption("Note", "模拟充值，不会产生任何真实扣费").Pin(Anchor.Bottom, 0, 32),
                EmptyState("Unavailable", "没能连上商店\n请检查网络后再试一次", PrimaryButton("Retry", "重试").Pick(out Button retry))
                    .At(0, -140).Hidden().As(out var unavailable)),
            RechargeDialogs.Loading().Hidden().As(out var loading),
            Top(),
            RechargeDialogs.Success().Hidden().As(out var success),
            RechargeDialogs.Failure().Hidden().As(out var failure))
        .Named("RechargeCanvas")
        .Tune<Canvas>(canvas => canvas.SortingOrder = Layers.Recharge)
        .With(new Recharge
        {
            mGridTransform = grid,
            mLoadingDialog = loading,
            mRechargeSuccessDialog = success,
            mRechargeFailedDialog = failure,
            unavailable = unavailable,
            retryButton = retry,
        });

    /// <summary>
    /// The price, count and bonus texts start empty and the component receives the references to
    /// fill.
    /// </summary>
    [Template("Prefabs/DiamondItem")]
    public static Node Package() =>
        Card("DiamondItem",
            Picture("Icon", Art.Of(Emblem.Diamond)).Sized(200, 150).Pin(Anchor.Top, 0, 44).Pick(out Image icon),
            SecondaryButton("Buy", "").Sized(180, 80).Pin(Anchor.Bottom, 0, Theme.Gap).Pick(out Button buy).PickText(out var price),
            Row("Amount", 4,
                Symbol("Diamond", Emblem.Diamond, 36),
                Label("Count", "", Theme.ButtonSize, Theme.Ink, bold: true).Snug().Pick(out Text count))
            .At(0, -24),
            Caption("Name").Sized(PackageSize.X, 36).At(0, -66).Pick(out Text caption),
            Tag("Bonus", "", Styles.Pill(Theme.PrimaryWash), color: Theme.Primary)
                .Pin(Anchor.TopRight, 12, 12).As(out var badge).PickText(out var bonus))
        .With(new DiamondItem
        {
            price = price,
            count = count,
            caption = caption,
            bonus = bonus,
            bonusBadge = badge,
            icon = icon,
            button = buy,
        });

    /// <summary>
    /// RechargeManage.RefreshAssets finds this bar by its node name and does nothing when the
    /// lookup fails, so another name would leave the balance stale without an error. DynamedText is
    /// added first because RechargeManage needs the reference it yields.
    /// </summary>
    static Node Top() =>
        TopBar("充值",
            BackButton().Pick(out Button back),
            Counter("Diamonds", Emblem.Diamond).Pin(Anchor.TopRight, Theme.Edge, 50).PickText(out var balance))
        .Named(RechargeManage.NodeName)
        .With(new BackKeyCatcher { Dismiss = back })
        .With(new DynamedText { text = balance }, out var counts)
        .With(new RechargeManage { mBackBtn = back, mDiamondSunText = balance, dynamedTextScript = counts });

    /// <summary>
    /// The title starts at 40 and is 84 high, so it ends at 124, just where the smaller line
    /// begins.
    /// </summary>
    static Node Banner() =>
        Picture("Banner", "Economy/banner").Sized(Theme.ContentWidth, BannerHeight).Holding(
            Label("Title", "星光宝库", Theme.DisplaySize, Color.White, bold: true).LeftAligned().Sized(340, 84).Pin(Anchor.TopLeft, 40, 40),
            Label("Text", "解锁章节、来电与新衣", Theme.SmallSize, Color.White).LeftAligned().Sized(340, 40).Pin(Anchor.TopLeft, 42, 124));
}
