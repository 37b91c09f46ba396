/*
 * Builds the node trees of the sandwich game and hands their parts to the scripts that run them.
 * Game makes the page with empty plates and shelves, and RootPanelScript fills these at its start
 * with copies of FoodCard and Slot, found by their paths. Slot in turn includes the bar built by
 * Progress. The builders capture nodes while the tree is made and then pass them to the required
 * fields, so a part must be built before the script that receives it.
 */
using Solvane.Game.MiniGames.Kitchen.Dragging;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Kitchen;

/// <summary>The breakfast table, with the people behind it and the larder below.</summary>
static class KitchenLayout
{
    /// <summary>
    /// This path and the next each serve twice: as the name of a template below and as the key
    /// RootPanelScript instantiates it by. The card is copied once per ingredient, the slot once
    /// per order.
    /// </summary>
    public const string CardPath = "Prefabs/Kitchen/FoodMaterial";
    public const string SlotPath = "Prefabs/Kitchen/CharacterSlot";

    const string Folder = "MiniGames/Kitchen/";
    /// <summary>
    /// Shared by the slot and its tap area. The figure's window is 312 wide and so reaches (312 -
    /// 240) / 2 = 36 units past each side.
    /// </summary>
    const float SlotWidth = 240;
    /// <summary>
    /// The indicator is 72 wide, which leaves it 196 - 72 = 124 units to travel; at half progress
    /// it stands at 62.
    /// </summary>
    const float BarWidth = 196;

    /// <summary>
    /// Sets the shelves' cells and the width of the name label on each card.
    /// </summary>
    static readonly Vector2 CardSize = new(156, 150);

    /// <summary>
    /// The MDropHandler must stay on the plates' own node, where RootPanelScript and MDragHandler
    /// require it. That node should hold nothing but slots, since a child without a
    /// CharacterSlotScript would keep the table from ever counting as completed. The "Served" card
    /// lies at the shelves' height and starts hidden.
    /// </summary>
    [Template("Prefabs/MiniGames/MakeSandwich", Form = "MakeSandwich")]
    static Node Game() => GameRoot.Of(
        Scenery("MakeSandwich", Folder + "table",
            Row("Plates", 0).At(0, 86).With(new MDropHandler()).As(out var plates),
            Grid("LeftShelf", 2, CardSize, 10).At(-180, -476).As(out var left),
            Grid("RightShelf", 2, CardSize, 10).At(180, -476).As(out var right),
            GameUi.Goal("点盘子问口味，再把食材拖进去"),
            Card("Served",
                Title("Title", "开饭啦！").At(0, 104),
                Body("Text", "三个人，三种口味，都记住了。").Tinted(Theme.QuietInk).At(0, 36),
                GameUi.WideButton("Next", "继续剧情").At(0, -80))
            .Sized(706, 350).At(0, -476).With(new PopIn()).Hidden().As(out var served)))
        .Page(new KitchenModuleUi())
        .Adapter(new Interactive_Sandwich())
        .Also(new TimerStarRating())
        .TimedEgg()
        .Rules(new RootPanelScript
        {
            mChosenContainer = plates,
            mFoodMaterialLeftContainer = left,
            mFoodMaterialRightContainer = right,
            mAllCompletedBtn = served,
        });

    /// <summary>
    /// FoodMaterialScript and MDragHandler share one node because the drag handler looks up the
    /// card on its own node. Picture and name stay blank until SetFoodMaterialEntiry.
    /// </summary>
    [Template(CardPath)]
    static Node FoodCard() =>
        Plate("FoodMaterial", Styles.Card with { Radius = 20 },
            Picture("Icon", sprite: null).At(0, 18).Pick(out Image icon),
            Label("Name", "", Theme.SmallSize, Theme.Ink, bold: true).Sized(CardSize.X, 40).At(0, -50).Pick(out Text name))
        .Solid()
        .With(new FoodMaterialScript { _mIcon = icon, _mName = name })
        .With(new MDragHandler());

    // The plate's area reaches up over the person, so that asking or feeding them directly works as well.
    [Template(SlotPath)]
    static Node Slot() =>
        Group("CharacterSlot",
            Group("Seat", Picture("Figure", sprite: null).Sized(312, 520).Pin(Anchor.Top).Pick(out Image figure))
                .Sized(312, 290).At(0, 36).With(new RectMask()),
            Picture("Ask", Folder + "ask").At(0, 222).Tune<Image>(static bubble => bubble.Matters = true).As(out var ask),
            TapArea("Plate", Picture("Dish", Folder + "plate").At(0, -190)).Sized(SlotWidth, 610).At(0, -36)
                .With(new PlateScript(), out var plate),
            Tag("Name", "", Styles.Secondary, Theme.SmallSize).At(0, -102).PickText(out var name),
            Group("FoodRoot").At(0, -216).As(out var food),
            Picture("Sandwich", sprite: null).Sized(176, 140).At(0, -204).With(new PopIn()).Pick(out Image sandwich),
            Progress().At(0, -316).Pick(out UIProgressBar progress),
            Tag("FlagCompleted", "做好啦", Styles.Pill(Theme.Success), Theme.SmallSize).At(0, -316).With(new PopIn()).As(out var flag),
            Picture("TipPanel", Folder + "balloon").At(0, 254).With(new PopIn()).As(out var tipPanel)
                .Holding(Label("Tips", "", Theme.SmallSize, Theme.Ink, bold: true).Fill(12, 10, 12, 28).Pick(out Text tips)))
        .Sized(SlotWidth, 700)
        .With(new CharacterSlotScript
        {
            _mProgressBar = progress,
            _mName = name,
            _mSandwich = sandwich,
            _mTipPanel = tipPanel,
            _mTips = tips,
            _mFlagCompleted = flag,
            _mPlate = plate,
            foodRoot = food,
            figure = figure,
            askMark = ask,
            tipClip = Packaged.Require<AudioClip>(Folder + "Sounds/put"),
            successClip = Packaged.Require<AudioClip>(Folder + "Sounds/served"),
        });

    static Node Progress() =>
        ProgressBar("ProgressBar", out var fill).Sized(BarWidth, 16).Styled(Styles.Pill(Color.White))
            .Holding(
                Plate("Indicator", Styles.Pill(Theme.Primary),
                    Label("Text", "0%", Theme.TinySize, Color.White, bold: true).Fill().Pick(out Text percent))
                .Sized(72, 36).Pin(Anchor.Left).As(out var indicator))
            .With(new UIProgressBar { _mIndicator = indicator, _mIndicatorText = percent, _mFill = fill });
}
