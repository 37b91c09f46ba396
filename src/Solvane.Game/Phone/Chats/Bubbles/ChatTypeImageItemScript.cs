/*
 * Switches one row between a text balloon and a sticker, fitting the row's height to whichever is
 * shown.
 */
namespace Solvane.Game.Phone.Chats.Bubbles;

/// <summary>A sticker, which may show a text before it arrives.</summary>
public sealed class ChatTypeImageItemScript : ChatBubble
{
    public required Image Avatar;
    public required Text Nick;
    public required Image ContentImage;
    public required Node TextContentPanel;
    public required Text ChatContentText;

    public void SetChatText(string? text)
    {
        ContentImage.Node.SetActive(false);
        TextContentPanel.SetActive(true);
        ShowText(ChatContentText, text ?? "");
    }

    public void ShowImage(string path)
    {
        TextContentPanel.SetActive(false);
        ContentImage.Sprite = Packaged.Load<Sprite>(path);
        // A picture that fails to load leaves the row without a visible sticker.
        ContentImage.Node.SetActive(ContentImage.Sprite is not null);
        // Must precede FitAround, which reads the picture's height.
        ContentImage.SetNativeSize();
        FitAround(ContentImage.Node);
    }
}
