namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>Brings the ids of eggs and steps to the one spelling in which they are compared.</summary>
public static class EggQuestKeyUtil
{
    public static string? CorrectInteractionId(string? id) => string.IsNullOrWhiteSpace(id) ? null : id.Replace('-', '_').ToLowerInvariant();
}
