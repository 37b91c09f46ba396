namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>A line printed on the terminal, with the blinking cursor that may follow it.</summary>
public sealed class BreakForumTextItem : Component
{
    public required Text text;
    public required Node cursor;

    /// <summary>Shows the line in that colour, without its cursor.</summary>
    public void ShowText(string content, Color colour)
    {
        text.Value = content;
        text.Color = colour;
        cursor.SetActive(false);
    }

    public void ShowCursor(bool isShow) => cursor.SetActive(isShow);
}
