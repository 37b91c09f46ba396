namespace Solvane.Game.Phone.StoryChats;

/// <summary>The row of one chat that the story has had.</summary>
public sealed class ChatListItem : Component
{
    public required Image IconImage;
    public required Text TitleText;
    public required Text DescriptText;

    public void SetTitle(string title) => TitleText.Value = title;

    public void SetDescriptText(string text) => DescriptText.Value = text;

    public void SetIcon(Sprite? sprite) => IconImage.Sprite = sprite;
}
