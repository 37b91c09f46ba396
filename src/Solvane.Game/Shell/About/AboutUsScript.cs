namespace Solvane.Game.Shell.About;

/// <summary>The about page: the game's version, and the way back to the settings.</summary>
public sealed class AboutUsScript : ShellPanel
{
    public required Button backBt;
    public required Text version;

    public override void OnClickSystemBack()
    {
        if (Node.Scene is { } scene)
            Stage.Unload(scene);
    }

    protected override void OnStart()
    {
        backBt.Clicked.Add(OnClickSystemBack);
        version.Value = $"版本 {DeviceUtils.GetVersionName()}";
    }
}
