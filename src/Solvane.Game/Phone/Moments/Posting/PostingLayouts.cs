/*
 * Builds the node trees of the chooser, its row, the preview and the exit question, and attaches
 * to each the script that runs it. Pick, PickText and As hand out the controls while a tree is
 * being built, and the later With calls put them into the script's required fields. The back key
 * of each form is tied to that form's own back or close button.
 */
namespace Solvane.Game.Phone.Moments.Posting;

/// <summary>The forms on which the player chooses a post and publishes it.</summary>
static class PostingLayouts
{
    /// <summary>
    /// Shared by the row's template and the chooser's lookup, so that both always name the same
    /// path.
    /// </summary>
    const string ItemPath = "Prefabs/MyPhone/AlternativeMoment";
    /// <summary>
    /// The least height of a row; longer words make it grow.
    /// </summary>
    const float RowHeight = 176;
    /// <summary>
    /// Leaves room for the badge, which is pinned at 28 and is 84 wide: it ends at 112, 24 before
    /// the words.
    /// </summary>
    const float TextLeft = 136;
    /// <summary>
    /// Leaves room for the arrow: 20 from the edge plus its 44 makes 64 of the 80.
    /// </summary>
    const float TextRight = 80;

    /// <summary>
    /// The tips panel starts with no text. ChooseMomentsScript hides it in InitUI and shows it
    /// again when there is nothing to list.
    /// </summary>
    [Template("Prefabs/MyPhone/ChooseMoments", Form = "ChooseMoments")]
    static Node Chooser() =>
        Ui.Page(UIDefines.UiChooseMomentsPanel,
            Ui.TopBar("想说点什么", Ui.BackButton().Pick(out Button back)),
            Ui.Column("Items", Theme.ContentWidth, Theme.Gap).Pin(Anchor.Top, 0, Theme.TopBarHeight + 16).As(out var items),
            Ui.EmptyState("Tips", "").PickText(out var tips).As(out var tipsPanel))
        .With(new BackKeyCatcher { Dismiss = back })
        .With(new ChooseMomentsScript
        {
            backBtn = back,
            itemsContainer = items,
            itemPrefab = Packaged.Require<Template>(ItemPath),
            tipsPanel = tipsPanel,
            tipsText = tips,
        });

    /// <summary>A row as tall as its post needs, so that the player reads the whole post before choosing it.</summary>
    [Template(ItemPath)]
    static Node Item() =>
        Ui.Card("Offer",
            Ui.Plate("Badge", Styles.Pill(Theme.PrimaryWash), Ui.Symbol("Icon", Icon.Edit, Theme.Primary, 48)).Sized(84).Pin(Anchor.Left, 28).Floating(),
            Ui.Paragraph("Text", width: Theme.ContentWidth - TextLeft - TextRight).LeftAligned().Pick(out Text text),
            Ui.Symbol("Next", Icon.Next, Theme.Line, 44).Pin(Anchor.Right, 20).Floating())
        .Sized(Theme.ContentWidth, RowHeight)
        .With(new VerticalLayout { Alignment = Anchor.Left, Padding = new Insets(TextLeft, 36, TextRight, 36) })
        .With(new LayoutElement { MinHeight = RowHeight })
        .With(new ContentFitter { FitsHeight = true })
        .Tappable().Pick(out Button button)
        .With(new AlternativeMomentItemView { text = text, btn = button });

    /// <summary>
    /// The picture frame starts hidden because a post may have no image; PostMomentScript shows it
    /// once it receives a post whose img is filled.
    /// </summary>
    [Template("Prefabs/MyPhone/PostMoment", Form = "PostMoment")]
    static Node Preview() =>
        Ui.Page(UIDefines.UiPostMomentPanel,
            Ui.TopBar("发朋友圈", Ui.BackButton().Pick(out Button back)),
            Ui.Column("Preview", Theme.ContentWidth, Theme.Gap,
                MomentCard.Author(Ui.Avatar("Avatar", Art.Sprite("Art/Avatars/xiaxi")), Ui.Heading("Name", "夏汐")),
                Ui.Paragraph("Words", width: MomentCard.InnerWidth).LeftAligned().Pick(out Text words),
                MomentCard.PictureFrame().Hidden().Pick(out Image picture),
                Ui.Caption("Audience", "谁可以看：星语花园的大家").LeftAligned().Sized(MomentCard.InnerWidth, 40))
            .Padded(new Insets(28)).With(new Shape { Style = Styles.Card }).Pin(Anchor.Top, 0, Theme.TopBarHeight + 16),
            Ui.PrimaryButton("Publish", "发表").Sized(420, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 96).Pick(out Button publish))
        .With(new BackKeyCatcher { Dismiss = back })
        .With(new PostMomentScript { backBtn = back, publishBtn = publish, momentText = words, momentImage = picture });

    /// <summary>
    /// Leaving is the negative answer and staying the positive one, so swapping the two in the
    /// script would make "继续发布" close the posting form. The back key counts as the close button,
    /// which ends only the question.
    /// </summary>
    [Template("Prefabs/MyPhone/DialogOnExitPostMoment", Form = "DialogOnExitPostMoment")]
    static Node Question() =>
        Ui.Dialog(UIDefines.UiDialogOnExitPostMoment,
            Ui.Title("Title", "先不发了吗？"),
            Ui.Paragraph("Message", "这条会留着，想发的时候再来。"),
            Ui.ButtonRow(
                Ui.QuietButton("Leave", "退出").Pick(out Button leave),
                Ui.PrimaryButton("Stay", "继续发布").Pick(out Button stay)),
            Ui.CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new DialogOnExitPostMoment { closeBtn = close, negativeBtn = leave, positiveBtn = stay });
}
