namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>The list of what the heroine can say.</summary>
public sealed class MainRoleConversationLayoutController : Component
{
    public required Node MainRoleListView;

    /// <summary>One line: a <see cref="Button"/> with a <see cref="ConversationItem"/>.</summary>
    public required Template SimpleTextItemPrefeb;

    /// <summary>The list's background for one line, for two, and for more.</summary>
    public Sprite[] DialogBgSprites = [];

    readonly List<Node> InputItems = [];

    public void InitData(List<ChatMessageEntity>? chatMessageEntityList, Action<ChatMessageEntity> ItemClickAction, bool needSetBackground)
    {
        if (chatMessageEntityList is not { Count: > 0 } messages)
            return;
        if (needSetBackground && DialogBgSprites.Length > 0)
            MainRoleListView.Require<Image>().Sprite = DialogBgSprites[Math.Min(messages.Count, DialogBgSprites.Length) - 1];

        foreach (var message in messages)
        {
            var item = SimpleTextItemPrefeb.Instantiate(MainRoleListView);
            InputItems.Add(item);
            item.Require<ConversationItem>().ContentText.Value = message.Message;
            item.Require<Button>().Clicked.Add(() => ItemClickAction(message));
        }
    }

    public void DestroyAllItems()
    {
        // Hidden first, so that new lines are not laid out beside the old for a frame.
        InputItems.ForEach(item => item.OrNull()?.Hidden().Destroy());
        InputItems.Clear();
    }
}
