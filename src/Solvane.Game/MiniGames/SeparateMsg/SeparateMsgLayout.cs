/*
 * Builds the chat page on which a message is typed, and hands its nodes to a SeparateMsgPanel that
 * runs the game. Game places the bubbles, keyboard, veil, compose card, floating key and notice in
 * one tree; KeyRow and Key make the keyboard. The panel finds keys by node name and pictures by
 * step index, so names and orders set here are part of its logic.
 */
using Solvane.Game.Phone.Chats.Bubbles;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SeparateMsg;

/// <summary>
/// 夏汐's phone late at night: the chat with 舒野 above, the line she is writing with its send button, the initials of what is left to type,
/// and a keyboard of letters whose next key glows above a guide veil.
/// </summary>
static class SeparateMsgLayout
{
    public const string Path = "Prefabs/MiniGames/SeparateMsg";
    const string Folder = "MiniGames/SeparateMsg/";
    const float KeyWidth = 64;
    const float KeyHeight = 88;
    const float KeyGap = 7;

    /// <summary>
    /// The panel's FindKey searches these rows for a key named after the step's letter, so every
    /// letter used in its steps must occur here.
    /// </summary>
    static readonly string[] Rows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];

    [Template(Path, Form = "SeparateMsg")]
    static Node Game()
    {
        // The sent bubble is made now but stays hidden in the chat column until OnSendClick fills
        // and shows it.
        var mine = Packaged.Require<Template>(BubbleLayouts.TextRight).Instantiate(null).Named("Sent");
        var theirs = Packaged.Require<Template>(BubbleLayouts.TextLeft).Instantiate(null).Named("Earlier");
        var earlier = theirs.Require<ChatDetailsListItem>();
        earlier.SetAvatar(Art.Sprite(BubbleLayouts.AvatarFolder + "/shu_ye")).SetRealRoleName("舒野");
        earlier.SetChatText("论坛上的帖子，我可以解释。");

        var keyboard = Layer("Keyboard", Rows.Select(KeyRow)).AlongBottom(360).With(new Image { Sprite = Art.Sprite(Folder + "keyboard") });
        // The order of the children matters: the veil comes after the keyboard and covers it,
        // while the compose card and the floating key come later and stay above it. The floating
        // key's node name is also the panel's current step, which Highlight rewrites.
        var page = Scenery("SeparateMsg", Folder + "chat",
            TopBar("舒野", Label("Status", "对方在线", Theme.TinySize, Theme.QuietInk).Sized(200, 30).At(0, -48)),
            Column("Chat", Screen.DesignWidth, 16, theirs, mine.Hidden()).Pin(Anchor.Top, 0, Theme.TopBarHeight + 36),
            keyboard,
            Layer("Mask").With(new Image { Color = Theme.Night.WithAlpha(0.55f) }).Hidden().As(out var mask),
            Plate("Compose", Styles.Card,
                    Label("Initials", "", Theme.HeadingSize, Theme.Ink, bold: true).LeftAligned().Sized(520, 48).At(-90, 62).Pick(out Text tips),
                    Field("Input", "想对他说的话……", multiline: true).Sized(540, 120).At(-80, -28).Pick(out InputField input),
                    Picture("Send", Folder + "send/off").Sized(128, 88).At(284, -28).Tappable().Pick(out Button send))
                .Sized(Screen.DesignWidth - 24, 230).Pin(Anchor.Bottom, 0, 372),
            Picture("W", Folder + "keys/first_W").Tappable().Hidden().Pick(out Button key),
            Dialog("Notice",
                Picture("Picture", Folder + "unsent"),
                Title("Title", "先别发"),
                Paragraph("Message", "这句话太冲了。发出去，就再也收不回来了。").Tinted(Theme.QuietInk),
                GameUi.WideButton("Reset", "删掉重写").Pick(out Button reset))
            .Hidden().As(out var notice),
            PrimaryButton("Close", "继续剧情").Sized(400, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 660).Hidden().Pick(out Button close));

        // She writes it herself: the field shows what is typed and never takes the keyboard.
        input.FadesWhenUnavailable = false;
        input.Interactable = false;
        // One button serves as both nextButton and btnClose, so the tap that runs the panel's
        // handlers also leads the page on. The send sprites are read as 0 for sendable and 1 for
        // not. The letters of "WMFS" and "SBOZDHP" follow FirstSteps and SecondSteps, as TapStep
        // takes the picture at the step's index; O and P are the second and third S of the
        // message.
        var panel = new SeparateMsgPanel
        {
            nextButton = close,
            btnClose = close,
            btnSend = send,
            btnReset = reset,
            btnSendSprite = [Art.Sprite(Folder + "send/on"), Art.Sprite(Folder + "send/off")],
            btnKeyClick = key,
            keyGroup = [.. keyboard.Children],
            resSprite1 = [.. "WMFS".Select(static letter => Art.Sprite($"{Folder}keys/first_{letter}"))],
            resSprite2 = [.. "SBOZDHP".Select(static step => Art.Sprite($"{Folder}keys/second_{step}"))],
            input = input,
            txtDescTips = tips,
            mask = mask,
            noticePanel = notice,
            ChatRightIconItem = mine.Require<ChatDetailsListItem>(),
            avatar = Art.Sprite(BubbleLayouts.AvatarFolder + "/xia_xi"),
        };
        // KeyTyped is raised only for tapped keys, so the characters that type themselves make no
        // sound.
        panel.KeyTyped.Bind(static () => GameSounds.Play(Folder + "Sounds/key"));
        panel.Sent.Bind(static () => GameSounds.Play(Folder + "Sounds/sent"));
        return page.With(panel);
    }

    /// <summary>
    /// The rows lie 88 + 12 = 100 apart, at heights 130, 30 and -70.
    /// </summary>
    static Node KeyRow(string letters, int row) =>
        Group("Row" + (row + 1), letters.Select((letter, index) => Key(letter, index, letters.Length)))
            .Sized(Screen.DesignWidth, KeyHeight).At(0, 130 - row * (KeyHeight + 12));

    /// <summary>
    /// Keys are centred on their row with a step of 64 + 7 = 71. With ten keys the first lies at
    /// -4.5 * 71 = -319.5 and the last at 319.5; with seven they run from -213 to 213.
    /// </summary>
    static Node Key(char letter, int index, int count) =>
        Plate(letter.ToString(), Styles.Rounded(Color.White, 12),
                Label("Letter", letter.ToString(), Theme.HeadingSize, Theme.Ink).Fill())
            .Sized(KeyWidth, KeyHeight)
            .At((index - (count - 1) / 2f) * (KeyWidth + KeyGap), 0);
}
