namespace Solvane.Game.Net.RemoteConfig;

/// <summary>The remote-configuration names of the timed colouring levels.</summary>
public static class CloundConstant
{
    public const string SECTION_SUBLINE_COLOR_DOWN_TIME = "subline_color_down_time";
    public const string KEY_SUBLINE_COLOR_DOWN_TIME = "time_";
    public const string SECTION_SUBLINE_COLOR_ADD_TIME = "subline_color_add_time";
    public const string KEY_SUBLINE_COLOR_DIAMON_ADD_TIME = "diamon_time";
    public const string KEY_SUBLINE_COLOR_AD_ADD_TIME = "ad_time";
}
