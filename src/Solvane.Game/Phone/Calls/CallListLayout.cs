/*
 * Builds the page that lists a contact's calls and the template of its rows. Panel makes the fixed
 * frame, with title bar, portrait and scroll list, and attaches the ChatPackTopicSelect that fills
 * it; Row makes one call's card and attaches the ChatPackTopicItem that sets its texts and marks.
 * The two are joined by RowPath: Panel fetches the template registered under it, and the select
 * component instantiates it once per call.
 */
using Solvane.Game.Phone.Home;

namespace Solvane.Game.Phone.Calls;

/// <summary>The page of one contact's calls, which takes the place of the phone's table above the tab bar.</summary>
static class CallListLayout
{
    /// <summary>
    /// Used by the Template attribute on Row and by the lookup in Panel, so both change together.
    /// </summary>
    const string RowPath = "Prefabs/MyPhone/ChatPackTopicItem";
    /// <summary>
    /// Room below the title bar for the waves and the portrait; the list begins under it.
    /// </summary>
    const float HeaderHeight = 250;
    const float TextLeft = 136;

    /// <summary>
    /// The component is returned through list as well as attached, so that the caller can fill the
    /// page with InitData. The page needs home to find its way back to the phone's table.
    /// </summary>
    public static Node Panel(PhoneVoiceMainScript home, out ChatPackTopicSelect list) =>
        Ui.Layer("Calls",
            Ui.TopBar("", Ui.BackButton().Pick(out Button back), TitleBarNpcHeartBeatScript.Layout(out var heart)).PickText(out var title),
            Ui.Picture("Waves", "UI/Myphone/call_waves").Pin(Anchor.Top, 0, Theme.TopBarHeight)
                .Holding(Ui.Avatar("Avatar", size: 184).Pick(out Image avatar)),
            Ui.List("Topics", 20).Fill(top: Theme.TopBarHeight + HeaderHeight, bottom: PhoneLayout.TabBarHeight).Pick(out ScrollView scroll))
        .With(new ChatPackTopicSelect
        {
            backBtn = back,
            title = title,
            scroll = scroll,
            itemObject = Packaged.Require<Template>(RowPath),
            avator = avatar,
            parent = home,
            _titleBarNpcHeartBeat = heart,
        }, out list);

    /// <summary>
    /// Open, Locked and CanUnlock lie on the same spot, and ShowStateTip shows one of them at a
    /// time. The Locked picture is passed twice: as lockedTip it is switched on and off, as lockBg
    /// it changes its sprite with the kind of lock. The Lock label in the lower corner is a
    /// different piece, which carries the condition's text.
    /// </summary>
    [Template(RowPath)]
    static Node Row() =>
        Ui.Card("Call",
            Ui.Picture("Direction", "UI/Myphone/call_in").Pin(Anchor.TopLeft, 28, 36).Pick(out Image direction)
                .Holding(Ui.Caption("Text").Sized(88, 36).At(0, -64).Pick(out Text way)),
            Ui.Row("Heading", 12,
                Ui.Heading("Title").Snug().Pick(out Text title),
                Ui.Tag("Unheard", "未收听", Styles.Pill(Theme.PrimaryWash), color: Theme.Primary).As(out var unheard))
            .Pin(Anchor.TopLeft, TextLeft, 20),
            Ui.Caption("Detail").LeftAligned().Fill(TextLeft, 72, 116, 84).Pick(out Text detail),
            ChatPackageUtility.MaxHeartBar().Pin(Anchor.BottomLeft, TextLeft - 2, 27),
            Ui.Picture("Lock", "UI/Myphone/call_lock_label").Pin(Anchor.BottomRight, Theme.Gap, Theme.Gap).Pick(out Image label)
                .Holding(Ui.Label("Text", "", Theme.TinySize, Theme.GoldInk).Fill().Pick(out Text reason)),
            Mark(Ui.Plate("Open", Styles.Primary, Ui.Symbol("Icon", Icon.Play, Color.White, 40))).As(out var open),
            Mark(Ui.Picture("Locked", "UI/Myphone/call_lock_chapter")).Pick(out Image shut),
            Mark(Ui.Plate("CanUnlock", Styles.Pill(Theme.Gold), Ui.Symbol("Icon", Icon.Unlock, Color.White, 44))).Hidden().As(out var ajar),
            Ui.RedDot().As(out var dot))
        .Sized(Theme.ContentWidth, 192).Tappable()
        .With(new ChatPackTopicItem
        {
            topicName = title,
            topicDes = detail,
            state = direction,
            incomeSprite = Art.Sprite("UI/Myphone/call_in"),
            outSprite = Art.Sprite("UI/Myphone/call_out"),
            stateText = way,
            redObject = dot,
            lockObj = label,
            lockText = reason,
            lockBg = shut,
            chapterLockBg = Art.Sprite("UI/Myphone/call_lock_chapter"),
            heartLockBg = Art.Sprite("UI/Myphone/call_lock_heart"),
            diamondLockBg = Art.Sprite("UI/Myphone/call_lock_diamond"),
            unLockTip = open,
            lockedTip = shut.Node,
            canLockTip = ajar,
            unReadTip = unheard,
        });

    /// <summary>
    /// One size and corner for the three marks, so that swapping them does not move anything.
    /// </summary>
    static Node Mark(Node node) => node.Sized(72).Pin(Anchor.TopRight, 28, 30);
}
