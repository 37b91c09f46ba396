/*
 * Names the splash report's columns and their codes; SHOW, CLICK_CONTENT and FUNC_TYPE are all 1,
 * so a code has meaning only together with its column.
 */
namespace Solvane.Game.Shell.Splash;

/// <summary>The names and values of the splash pages' analytics row.</summary>
public static class SplashReportConstant
{
    public const string SPLASH = TalvernConstants.OPEN;
    public const string SPLASH_SHOW_ENABLE = "isshow";
    public const string SPLASH_ID = "opening_id";
    public const string SPLASH_CLICK = "click";
    public const string SPLASH_TYPE = "kptype";

    public const byte SHOW = 1;
    public const byte CLICK_CONTENT = 1;
    public const byte CLICK_SKIP = 2;
    public const byte FUNC_TYPE = 1;
    public const byte AD_TYPE = 2;
}
