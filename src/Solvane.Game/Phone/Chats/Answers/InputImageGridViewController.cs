/*
 * Fills the grid with one cell per sticker and hands the tapped answer straight to the caller's
 * action, with no draft in between.
 */
namespace Solvane.Game.Phone.Chats.Answers;

/// <summary>The answers that are stickers.</summary>
public sealed class InputImageGridViewController : Component
{
    public required Node GridView;
    public required Template GridViewItemPrefeb;

    /// <summary>
    /// InitData only appends, so DesroryAllItem has to run before a new set; InputBoxController
    /// does this in ResetInputBox.
    /// </summary>
    readonly List<Node> Items = [];

    public void InitData(List<ChatMessageEntity> list, Action<ChatMessageEntity> action)
    {
        foreach (var answer in list)
        {
            Items.Add(GridViewItemPrefeb.Instantiate(GridView).Named(answer.MessageId.ToText()).Pick(out InputBoxImageTypeItemController cell));
            cell.ImageContent.Sprite = Packaged.Load<Sprite>(answer.GetMessageImageFullPath());
            cell.ImageContent.Require<Button>().Clicked.Add(() => action(answer));
        }
    }

    public void DesroryAllItem()
    {
        Items.ForEach(cell => cell.Destroy());
        Items.Clear();
    }
}
