/*
 * Lays out the sheet at the bottom of the feed and keeps track of the chosen line. Its owner
 * activates the node and calls Offer with the texts; a tap on a row then goes to Choose, which
 * stores the number and repaints the draft and the rows. Sending is left to the owner, who listens
 * to sendBt and reads CurtextPos.
 */
namespace Solvane.Game.Phone.Moments;

/// <summary>The sheet on which the player picks one of three lines, and sends it.</summary>
public sealed class CommentDetailInputScript : Component
{
    public const string NoChanceLeft = "评论机会用完了哦~";

    const int LineCount = 3;
    const float SheetHeight = 520;

    public required Button CommentInputOtherPanel;
    public required Text inputText;
    public required Button sendBt;
    public required Node[] lines;
    public required Node hint;

    /// <summary>The chosen line, from 1; 0 while there is none.</summary>
    public int CurtextPos { get; private set; }

    public bool IsOpen => Node.ActiveSelf;

    /// <summary>It starts hidden.</summary>
    public static Node Layout(out CommentDetailInputScript sheet)
    {
        Node[] lines = [.. Enumerable.Range(1, LineCount).Select(Line)];
        return Ui.Backdrop("CommentSheet",
            Ui.TapArea("Outside").Fill().Pick(out Button outside),
            Ui.Plate("Sheet", Styles.Dialog with { Corners = Corners.Top },
                Ui.Plate("Draft", Styles.Well with { BorderWidth = 2, BorderColor = Theme.FaintLine },
                    Ui.Body("Hint", "想说点什么？").Tinted(Theme.Line).LeftAligned().Fill(left: Theme.Gap).As(out var hint),
                    Ui.Label("Text", "", Theme.SmallSize, Theme.Ink).LeftAligned().Fill(new Insets(Theme.Gap, 4)).Pick(out Text draft))
                .Sized(502, Theme.ButtonHeight).Pin(Anchor.TopLeft, Theme.Edge, 40),
                Ui.PrimaryButton("Send", "发送").Sized(160, Theme.ButtonHeight).Pin(Anchor.TopRight, Theme.Edge, 40).Pick(out Button send),
                Ui.Column("Lines", Theme.ContentWidth, 20, lines).Pin(Anchor.Bottom, 0, 48))
            .Solid().AlongBottom(SheetHeight))
        .With(new BackKeyCatcher { Dismiss = outside })
        .With(new CommentDetailInputScript { CommentInputOtherPanel = outside, inputText = draft, sendBt = send, lines = lines, hint = hint }, out sheet)
        .Hidden();
    }

    /// <summary>Starts afresh with these lines; a row for which there is none is hidden.</summary>
    public void Offer(IEnumerable<string?> texts)
    {
        foreach (var (index, line) in lines.Index())
        {
            // Past the end of the texts this gives null, so two texts hide the third row. A null
            // among them hides its own row and moves no other, so a row's number still matches the
            // text's place in the list.
            var text = texts.ElementAtOrDefault(index);
            line.SetActive(text is not null);
            line.Require<Text>("Text").Value = text ?? "";
        }

        // Drops the choice made from an earlier offer, which would otherwise point into the new
        // texts.
        Choose(0);
    }

    /// <summary>
    /// Only hides the sheet: CurtextPos stays readable until the next Offer.
    /// </summary>
    public void Close() => Node.SetActive(false);

    protected override void OnCreate()
    {
        CommentInputOtherPanel.Clicked.Add(Close);
        // Rows count from 0 and choices from 1, so the third row, index 2, calls Choose(3).
        foreach (var (index, line) in lines.Index())
            line.OnClick(() => Choose(index + 1));
    }

    static Node Line(int number) =>
        Ui.Card($"Line{number}", Ui.Body("Text").LeftAligned().Fill(left: 28, right: 28)).Sized(Theme.ContentWidth, 88).Tappable();

    void Choose(int number)
    {
        CurtextPos = number;
        hint.SetActive(number == 0);
        inputText.Value = number == 0 ? "" : lines[number - 1].Require<Text>("Text").Value;
        // Restyles every row, so that the one chosen before loses its mark.
        foreach (var (index, line) in lines.Index())
            line.Styled(index + 1 == number ? Styles.Selected : Styles.Card);
    }
}
