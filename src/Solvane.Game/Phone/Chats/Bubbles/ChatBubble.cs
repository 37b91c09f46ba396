namespace Solvane.Game.Phone.Chats.Bubbles;

/// <summary>A line of a chat: an avatar, a name and a balloon. It sizes itself, so that a long chat has one layout to settle.</summary>
public abstract class ChatBubble : Component
{
    public const float NameHeight = 38;

    public static readonly Vector2 Padding = new(26, 18);

    public int MaxWidth = 300;

    /// <summary>Wraps the text at <see cref="MaxWidth"/>, and fits its balloon and the row around it.</summary>
    protected void ShowText(Text label, string text)
    {
        label.Value = text;
        label.Node.Width = Math.Clamp(label.PreferredWidth, Theme.BodySize, MaxWidth);
        label.Node.Height = label.PreferredHeight;
        label.Node.Parent!.Size = label.Node.Size + 2 * Padding;
        FitAround(label.Node.Parent);
    }

    protected void FitAround(Node content) => Node.Height = NameHeight + content.Height;
}
