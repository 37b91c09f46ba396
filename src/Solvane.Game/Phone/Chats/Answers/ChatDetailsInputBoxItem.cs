namespace Solvane.Game.Phone.Chats.Answers;

/// <summary>The row of one answer.</summary>
public sealed class ChatDetailsInputBoxItem : Component
{
    public required Text Text;
    public required Button ItemBtn;
}
