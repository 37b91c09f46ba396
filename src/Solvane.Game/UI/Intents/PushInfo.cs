namespace Solvane.Game.UI.Intents;

/// <summary>Where a tapped push notification or splash page leads.</summary>
public sealed class PushInfo
{
    /// <summary>One of the actions of <see cref="PushConstants"/>.</summary>
    public string? action;

    /// <summary>"message" has the phone open the chat of <see cref="npcId"/>.</summary>
    public string? type;

    public string? npcId;
    public string? chapterId;

    /// <summary>Reported once the push has been acted on.</summary>
    public string? notiId;
}
