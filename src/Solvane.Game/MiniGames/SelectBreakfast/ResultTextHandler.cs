namespace Solvane.Game.MiniGames.SelectBreakfast;

/// <summary>Puts the words that go with a choice into a text.</summary>
public sealed class ResultTextHandler : Component
{
    public required Text ResultText;
    public required StringContentConfig ContentConfig;

    public void SetResult(int index)
    {
        if (index >= 0 && index < ContentConfig.Content.Count)
            ResultText.Value = ContentConfig.Content[index];
    }
}
