/*
 * Fills a text bubble: name and avatar are set as given, while the text goes through ShowText,
 * which fits balloon and row to it.
 */
namespace Solvane.Game.Phone.Chats.Bubbles;

/// <summary>A bubble of text.</summary>
public sealed class ChatDetailsListItem : ChatBubble
{
    public required Image avatar;
    public required Text chatText;
    public required Text nameText;

    public void SetRealRoleName(string? name) => nameText.Value = name ?? "";

    public ChatDetailsListItem SetAvatar(Sprite? sprite)
    {
        avatar.Sprite = sprite;
        return this;
    }

    public void SetChatText(string? text) => ShowText(chatText, text ?? "");
}
