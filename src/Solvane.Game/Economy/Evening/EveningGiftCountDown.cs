namespace Solvane.Game.Economy.Evening;

/// <summary>The time until the evening gift, and what it holds.</summary>
// Not built yet: the gift.
public static class EveningGiftCountDown
{
    public static int RewardCount => 0;
}
