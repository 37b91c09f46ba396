/*
 * Fills the list with one row per answer and, at a tap, colours that row before passing its answer
 * on. InitData appends to the rows already there, so the owner clears them first with
 * DesroryAllItem.
 */
namespace Solvane.Game.Phone.Chats.Answers;

/// <summary>The answers in words, of which the one tapped last is pink.</summary>
public sealed class InputTextVerticalListViewController : Component
{
    public static readonly Color Chosen = Color.Bytes(255, 198, 217);

    public required Node ListView;
    public required Template InputTextPrefeb;
    public required Sprite[] ItemBgSprites;

    readonly List<Node> InputItems = [];

    /// <summary>
    /// The previous message stands in for the answer's own text when there is one; the draft uses
    /// the same label.
    /// </summary>
    public static string LabelOf(ChatMessageEntity answer) => string.IsNullOrEmpty(answer.PreviousMessage) ? answer.Message : answer.PreviousMessage;

    public void InitData(List<ChatMessageEntity> list, Action<ChatMessageEntity> action)
    {
        foreach (var answer in list)
        {
            var row = InputTextPrefeb.Instantiate(ListView).Named(answer.MessageId.ToText()).Pick(out ChatDetailsInputBoxItem item);
            InputItems.Add(row);
            item.Text.Value = LabelOf(answer);
            item.ItemBtn.Clicked.Add(() =>
            {
                // Rows are told apart by name, which is the message id, so ids must differ within
                // a set.
                InputItems.ForEach(other => BackgroundOf(other).Color = other.Name == row.Name ? Chosen : Color.White);
                action(answer);
            });
        }
        SetItemBg();
    }

    public void DesroryAllItem()
    {
        InputItems.ForEach(row => row.Destroy());
        InputItems.Clear();
    }

    static Image BackgroundOf(Node row) => row.Require<ChatDetailsInputBoxItem>().ItemBtn.Require<Image>();

    void SetItemBg()
    {
        foreach (var (index, background) in InputItems.Select(BackgroundOf).Index())
        {
            // The sprites take turns: with two of them, rows 0, 2 and 4 get the first.
            background.Sprite = ItemBgSprites[index % ItemBgSprites.Length];
            background.SetNativeSize();
        }
    }
}
