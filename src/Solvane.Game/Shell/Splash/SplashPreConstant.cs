/*
 * Names the Prefs entries behind the splash rules; renaming a key abandons its stored value, so
 * counts start again.
 */
namespace Solvane.Game.Shell.Splash;

/// <summary>The stored settings of the splash pages.</summary>
public static class SplashPreConstant
{
    public const string KEY_FUNC_SPLASH_SHOW_COUNT = "key_func_splash_show_count";
    public const string KEY_FUNC_SPLASH_OPEN_APP_TODAY_NUMBER = "key_func_splash_open_app_today_number";
    public const string KEY_FUNC_SPLASH_OPEN_APP_DATE = "key_func_splash_open_app_date";
}
