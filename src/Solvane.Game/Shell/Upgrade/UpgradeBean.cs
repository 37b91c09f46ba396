namespace Solvane.Game.Shell.Upgrade;

/// <summary>The server's answer to whether there is a newer version of the application.</summary>
public sealed class UpgradeBean
{
    public bool is_upgrade;
    public bool is_force;
    public string? popup_img;
    public string? popup_title;
    public string? popup_text;
    public string? pkg_url;
    public string? pkg_md5;
    public string? pkg_version;
}
