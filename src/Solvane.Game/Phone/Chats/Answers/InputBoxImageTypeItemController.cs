namespace Solvane.Game.Phone.Chats.Answers;

/// <summary>The cell of one sticker. The picture carries the button.</summary>
public sealed class InputBoxImageTypeItemController : Component
{
    public required Image ImageContent;
}
