namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>The switch of the gift for a chapter's full heart-beat value, which is on at 0.</summary>
[CloudConfig("chapter_heart_gift")]
public sealed class HeartGiftCollectConfig
{
    public int show_heart_gift;
}
