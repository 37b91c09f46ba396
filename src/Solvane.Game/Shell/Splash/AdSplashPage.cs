namespace Solvane.Game.Shell.Splash;

/// <summary>The kind of page for an advertisement. There are none to show, so it is never enabled.</summary>
public sealed class AdSplashPage : BaseSplashPage
{
    public override bool IsEnable() => false;

    public override void LoadSplash() { }

    public override void ClickSplashContent() { }

    public override string GetSplashId() => "";

    public override byte GetSplashType() => SplashReportConstant.AD_TYPE;
}
