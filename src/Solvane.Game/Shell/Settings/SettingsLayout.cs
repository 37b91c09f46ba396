/*
 * Builds the settings panel and fills in the SettingsScreenScript that runs it. The row helpers
 * hand each button or switch back through an out parameter, so the script gets its controls
 * directly and need not search by name. Switch rows and link rows share one frame and differ in
 * what stands at the right end and in what takes the tap: the switch alone, or the whole row.
 */
using Solvane.Game.Shell.Feedback;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.Settings;

/// <summary>The settings panel: two switches on one card, and the ways on to the other pages on a second.</summary>
static class SettingsLayout
{
    const float RowHeight = 116;
    /// <summary>
    /// Half the track is 52 and half the knob 23, so a shift of 23 leaves 52 - 23 - 23 = 6 at the
    /// end, equal to the (58 - 46) / 2 = 6 above and below the knob.
    /// </summary>
    const float SwitchTravel = 23;

    public static Node Panel()
    {
        // Made before its contents because the script at the end needs the panel itself as
        // settingsScene, which it hides on back and uses as the parent of the feedback form.
        var panel = Page("settingsScene").Hidden();
        return panel.Holding(
            TopBar("设置", BackButton().Pick(out Button back)),
            Column("Cards", Theme.ContentWidth, Theme.Gap + 8,
                Section("Sound",
                    SwitchRow("BgmBtn", Icon.Music, "背景音乐", Theme.Primary, out var music),
                    Divider(Theme.ContentWidth - 2 * Theme.Gap),
                    SwitchRow("MusicEffect", Icon.Sound, "音效", Theme.Secondary, out var effects)),
                Section("Pages",
                    LinkRow("aboutText", Icon.Info, "关于我们", Theme.Secondary, out var about),
                    Divider(Theme.ContentWidth - 2 * Theme.Gap),
                    LinkRow("btnFeedBack", Icon.Edit, "意见反馈", Theme.Primary, out var feedback),
                    LinkRow("surroundShop", Icon.Shop, "周边商城", Theme.GoldInk, out var shop)))
            .Pin(Anchor.Top, 0, Theme.TopBarHeight + 16),
            Caption("Note", "声音的开关会一直记着，下次打开游戏也一样").Pin(Anchor.Bottom, 0, 60))
        .With(new SettingsScreenScript
        {
            backBtn = back,
            BgmBtn = music,
            MusicEffect = effects,
            aboutText = about,
            btnFeedBack = feedback,
            surroundShop = shop,
            feedBack = new Template(FeedbackLayout.Form),
            settingsScene = panel,
        });
    }

    /// <summary>
    /// Rows are stacked without a gap, so the space between them comes from their own height and
    /// the dividers.
    /// </summary>
    static Node Section(string name, params IEnumerable<Node?> rows) =>
        Column(name, Theme.ContentWidth, 0, rows).Padded(new Insets(0, 8)).With(new Shape { Style = Styles.Card });

    /// <summary>
    /// The label keeps 160 free on the right, where the 104 wide switch or the arrow is pinned.
    /// </summary>
    static Node Row(string name, Icon icon, string label, Color color, Node trailing) =>
        new Node(name).Sized(Theme.ContentWidth, RowHeight).Holding(
            Plate("Badge", Styles.Pill(color.WithAlpha(0.14f)), Symbol("Icon", icon, color, 44)).Sized(72).Pin(Anchor.Left, Theme.Gap + 4),
            Label("Label", label, Theme.BodySize, Theme.Ink, bold: true).LeftAligned().Fill(left: 124, right: 160),
            trailing.Pin(Anchor.Right, Theme.Gap + 8));

    /// <summary>
    /// The row takes the suffix so that the plain name stays with the switch's track.
    /// </summary>
    static Node SwitchRow(string name, Icon icon, string label, Color color, out UISettingToggle toggle) =>
        Row(name + "Row", icon, label, color, Switch(name, out toggle));

    /// <summary>A sliding switch whose whole track is its button.</summary>
    public static Node Switch(string name, out UISettingToggle toggle)
    {
        var track = new Node(name).Sized(104, 58).With(new Shape { Style = Styles.Pill(Theme.Line), HitMargin = 16 }, out var shape)
            .With(new Button(), out var button);
        // OnRect and OffRect draw nothing: they only mark the two resting places, and the toggle
        // moves the knob to their positions. A changed travel therefore needs no change in the
        // toggle.
        track.Holding(
            new Node("OnRect").At(SwitchTravel, 0).As(out var on),
            new Node("OffRect").At(-SwitchTravel, 0).As(out var off),
            Plate("Knob", Styles.WhitePill).Sized(46).As(out var knob));
        return track.With(toggle = new UISettingToggle { Toggle = button, Knob = knob, OnRect = on, OffRect = off, Track = shape });
    }

    /// <summary>
    /// The clear image gives the full row a surface to tap without showing anything.
    /// </summary>
    static Node LinkRow(string name, Icon icon, string label, Color color, out Button button) =>
        Row(name, icon, label, color, Symbol("Go", Icon.Next, Theme.Line, 40))
            .With(new Image { Color = Color.Clear }).With(button = new Button());
}
