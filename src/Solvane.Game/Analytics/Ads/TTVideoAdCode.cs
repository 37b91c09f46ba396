namespace Solvane.Game.Analytics.Ads;

/// <summary>The load errors that the ad manager raises itself.</summary>
public static class TTVideoAdCode
{
    public const int CODE_PLACE_ID_EMPTY = 10000;
    public const int CODE_SHOW_ING = 10011;
    public const int CODE_TT_CLOUD_CLOSE = 10012;

    public const string MESSAGE_PLACE_ID_EMPTY = "place id is empty";
    public const string MESSAGE_REWARD_SHOW_ING = "current reward video ad is showing";
    public const string MESSAGE_TT_CLOUD_CLOSE = "tt cloud control is close";
}
