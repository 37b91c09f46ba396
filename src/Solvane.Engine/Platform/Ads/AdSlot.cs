namespace Solvane.Engine.Platform.Ads;

/// <summary>What the game asks the advertising network for.</summary>
public sealed record AdSlot(
    string CodeId, bool SupportsDeepLinks, int ImageWidth, int ImageHeight, string RewardName, int RewardAmount, string UserId,
    string MediaExtra, bool Vertical);
