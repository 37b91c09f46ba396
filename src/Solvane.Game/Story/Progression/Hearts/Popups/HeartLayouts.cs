/*
 * Builds the nodes for the heart templates, each under the path in its Template attribute, by
 * which the showing code asks for it. The pills share one builder and differ in emblem, ink, place
 * and the components added to them. The list dialog hands its buttons and texts to its component
 * while it is being built, whereas the toast's text and the error dialog's buttons are looked up
 * in the tree by HeartBeatUiManager, which thus depends on the structure made here.
 */
namespace Solvane.Game.Story.Progression.Hearts.Popups;

/// <summary>The pills that tell of a heart's change, the list of a chapter's hearts, and the network error dialog.</summary>
static class HeartLayouts
{
    public const string ToastPath = "Prefabs/Business/HeartBeatDialog";
    public const string NetErrorPath = "Prefabs/Business/NetErrorDialog";

    /// <summary>
    /// HeartBeatPopupController uses the same constant as its lower limit, so a popup never gets
    /// lower than the pill built here.
    /// </summary>
    const float PillHeight = Constant.HEART_BEAT_POPUP_HEIGHT_LINE_MIN;

    // A scene keeps its home button in the top right corner and a mini-game its goal just below the buttons: the pill
    // comes in under both, so that it covers neither.
    const float PopupTop = 200;

    [Template(Constant.PREFAB_HEART_BEAT_POPUP)]
    static Node Popup() =>
        Ui.Layer("HeartBeatValuePopup", Pill("HeartBeatImage", Emblem.Heart, Theme.Primary, out var text).Pin(Anchor.TopRight, 32, PopupTop).With(new ClearSpot()))
            .OnLayer(Layers.HeartPopup)
            .With(new HeartBeatPopupController { text = text });

    [Template(ToastPath)]
    static Node Toast() => Pill("HeartBeatDialog", Emblem.Heart, Theme.Primary, out _).OnLayer(Layers.Notice).With(new ClearSpot());

    /// <summary>
    /// Both pills start hidden and lie at the same place, so showing the two together would put one
    /// over the other.
    /// </summary>
    [Template("Prefabs/UI/HeartValueChange", Form = "HeartValueChange")]
    static Node ValueChange() =>
        Ui.Layer("HeartValueChange",
            Pill("Add", Emblem.Heart, Theme.Primary, out var add).At(0, 300).Hidden(),
            Pill("Cutdown", Emblem.EmptyHeart, Theme.QuietInk, out var cutdown).At(0, 300).Hidden())
        .With(new HeartValueChange { heartVAdd = add, heartVCutdown = cutdown });

    /// <summary>
    /// HeartBeatUiManager wires these buttons by index, 0 for cancel and 1 for retry, so another
    /// button placed before them would shift both.
    /// </summary>
    [Template(NetErrorPath)]
    static Node NetError() =>
        Ui.Dialog("NetErrorDialog",
            Ui.Symbol("Icon", Icon.Offline, Theme.SecondaryLight, 128),
            Ui.Title("Title", "网络开小差了"),
            Ui.Paragraph("Message", "请检查网络连接，再试一次。"),
            Ui.ButtonRow(Ui.QuietButton("Cancel", "取消").Pick(out Button cancel), Ui.PrimaryButton("Retry", "重试")))
        .With(new BackKeyCatcher { Dismiss = cancel });

    [Template(HeartBeatListDialog.TemplatePath)]
    static Node ListDialog()
    {
        // RoleRow fills this while the rows are made, and the component gets the same dictionary,
        // in which it looks up each npc_id of the server's reply.
        Dictionary<string, Text> values = [];
        var dialog = Ui.Dialog(nameof(HeartBeatListDialog),
            Ui.Title("Title", "本章心动值"),
            Ui.Column("Roles", Theme.DialogContentWidth, 12, HeartBeatUtility.Roles.Select(RoleRow)),
            Ui.ButtonRow(
                Ui.SecondaryButton("PickList", "人气榜").Pick(out Button pickList),
                Ui.PrimaryButton("HeartBeat", "心动榜").Pick(out Button heartBeat)),
            Ui.TapArea("Help", Ui.Symbol("Icon", Icon.Help, Theme.SecondaryLight, 48))
                .Sized(Theme.TapTarget).Pin(Anchor.TopLeft, 8, 8).Floating().Pick(out Button help),
            Ui.CloseButton().Pick(out Button close));
        close.Clicked.Bind(dialog.Destroy);
        return dialog
            .With(new BackKeyCatcher { Dismiss = close })
            .With(new HeartBeatListDialog { valueTexts = values, mTipBtn = help, mHeartBeatBtn = heartBeat, mPickListBtn = pickList });

        Node RoleRow(HeartBeatUtility.Role role)
        {
            // Measured from the right, the value takes 16 to 104, the heart starts at 112 and the
            // name stops at 170. On the left the avatar ends at 16 + 84 = 100 and the name begins
            // at 124. Changing one size means moving its neighbours.
            var row = Ui.Plate(role.Number, Styles.Well,
                Ui.Avatar("Avatar", Art.Sprite($"Art/Avatars/{role.PlainKeys[^1]}"), 84).Pin(Anchor.Left, 16),
                Ui.Heading("Name", role.Names[0]).LeftAligned().Fill(left: 124, right: 170),
                Ui.Symbol("Heart", Emblem.Heart).Pin(Anchor.Right, 112),
                Ui.Heading("Value", "…").Tinted(Theme.Primary).LeftAligned().Sized(88, 48).Pin(Anchor.Right, 16).Pick(out Text value));
            values[role.Number] = value;
            return row.Sized(Theme.DialogContentWidth, 104);
        }
    }

    /// <summary>
    /// The text must stay a direct child of the plate, because HeartBeatPopupController sets the
    /// height of the text's parent. It has 348 - 68 - 20 = 260 of width, and a longer line runs on
    /// instead of wrapping, so each change keeps to the one line that the popup's height allows for
    /// it.
    /// </summary>
    static Node Pill(string name, Emblem emblem, Color ink, out Text text) =>
        Ui.Plate(name, Styles.Card with { Radius = PillHeight / 2 },
            Ui.Symbol("Icon", emblem).Pin(Anchor.Left, 22),
            Ui.Label("Text", "", Theme.SmallSize, ink, bold: true).Fill(left: 68, right: 20).Pick(out text)
                .Tune<Text>(label => (label.Overflow, label.Wrap) = (TextOverflow.Overflow, false)))
        .Sized(348, PillHeight)
        .With(new PopIn());
}
