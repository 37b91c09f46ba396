namespace Solvane.Game.Kit;

/// <summary>The game's colours, type sizes, spacings and durations.</summary>
public static class Theme
{
    public static readonly Color Primary = Color.Hex("#FC689D");
    public static readonly Color PrimaryLight = Color.Hex("#FF94B8");
    public static readonly Color PrimaryWash = Color.Hex("#FFE6EF");
    public static readonly Color Secondary = Color.Hex("#8593FF");
    public static readonly Color SecondaryLight = Color.Hex("#A9B3FF");
    public static readonly Color SecondaryWash = Color.Hex("#ECEBFF");
    public static readonly Color Ink = Color.Hex("#4A4668");
    public static readonly Color QuietInk = Color.Hex("#7D81A4");
    public static readonly Color Line = Color.Hex("#C1BFD1");
    public static readonly Color FaintLine = Color.Hex("#E8E5F4");
    public static readonly Color PageTop = Color.Hex("#FFF8FA");
    public static readonly Color PageBottom = Color.Hex("#F1EEFF");
    public static readonly Color Gold = Color.Hex("#FFC65C");
    public static readonly Color GoldInk = Color.Hex("#D98A1F");
    public static readonly Color GoldWash = Color.Hex("#FFF4DC");
    public static readonly Color Diamond = Color.Hex("#6FC8FF");
    public static readonly Color Warning = Color.Hex("#F98683");
    public static readonly Color Alert = Color.Hex("#FF4F6D");
    public static readonly Color Success = Color.Hex("#5CC79A");
    public static readonly Color Night = Color.Hex("#2B2844");
    public static readonly Color Shade = Color.Hex("#6B5FB5");

    /// <summary>What a dialog lays over the page.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.55f);

    public const float DisplaySize = 56;
    public const float TitleSize = 40;
    public const float ButtonSize = 34;
    public const float HeadingSize = 32;
    public const float BodySize = 30;
    public const float SmallSize = 26;
    public const float CaptionSize = 24;
    public const float TinySize = 22;

    /// <summary>The margin at the screen's edge.</summary>
    public const float Edge = 36;
    public const float Gap = 24;
    public const float CardRadius = 28;
    public const float TapTarget = 88;
    public const float ButtonHeight = 92;
    public const float TopBarHeight = 152;

    /// <summary>Where something in a screen's top left corner may start, to the right of the way out.</summary>
    public const float BesideWayOut = 136;

    /// <summary>The width between a page's margins.</summary>
    public const float ContentWidth = Screen.DesignWidth - 2 * Edge;
    public const float DialogWidth = 620;

    /// <summary>The width between a dialog's paddings.</summary>
    public const float DialogContentWidth = 532;

    public const float QuickSeconds = 0.12f;
    public const float PopSeconds = 0.2f;
    public const float FadeSeconds = 0.35f;

    /// <summary>How long a choice lets presses pass it by once it is shown.</summary>
    public const float ChoiceGuardSeconds = 0.4f;
}
