namespace Solvane.Game.MiniGames.BlowBubble;

/// <summary>What owns the bubbles: it takes back a bubble that has gone, and counts one that burst.</summary>
public interface IBubble
{
    void Recycle(Node bubble);

    void ClickBubble(Bubble bubble);
}
