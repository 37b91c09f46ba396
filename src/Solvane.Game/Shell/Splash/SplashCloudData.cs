namespace Solvane.Game.Shell.Splash;

/// <summary>The configured splash entries, in the order of their bands in the draw.</summary>
public sealed class SplashCloudData
{
    public List<SplashData?>? splashData;
}
