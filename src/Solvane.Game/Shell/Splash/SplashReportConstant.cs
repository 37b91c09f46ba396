namespace Solvane.Game.Shell.Splash;

/// <summary>The values of the splash pages' analytics row.</summary>
public static class SplashReportConstant
{
    public const byte CLICK_CONTENT = 1;
    public const byte CLICK_SKIP = 2;
    public const byte FUNC_TYPE = 1;
    public const byte AD_TYPE = 2;
}
