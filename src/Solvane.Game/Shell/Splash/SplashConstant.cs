namespace Solvane.Game.Shell.Splash;

/// <summary>The codes of the splash pages' remote configuration.</summary>
public static class SplashConstant
{
    /// <summary>The kinds of page.</summary>
    public static class SplashType
    {
        public const int FIRST = 1;
        public const int AD = 2;
        public const int FUNC = 3;
    }

    /// <summary>What an entry shows.</summary>
    public static class ContentType
    {
        public const int PICTURE = 1;
        public const int VIDEO = 2;
        public const int GIF = 3;
    }

    /// <summary>The kinds of link.</summary>
    public static class JumpType
    {
        public const int SCENES = 1;
        public const int WEBVIEW = 2;
    }

    /// <summary>The values of an entry's jump type.</summary>
    public static class CloudDefaultValue
    {
        public const int JUMP_SCENE = JumpType.SCENES;
        public const int JUMP_WEBVIEW = JumpType.WEBVIEW;
    }

    /// <summary>Screen shapes, as height over width.</summary>
    public static class DeviceConfig
    {
        public const float SCREEN_MIN_RATIO = 1.78f;
        public const float SCREEN_MIDDLE_RATIO = 2;
        public const float SCREEN_MAX_RATIO = 2.17f;
    }
}
