namespace Solvane.Game.Core.Permissions;

/// <summary>The activity that the permission plugin is handed, read anew for every call.</summary>
public static class AndroidContextUtils
{
    public static INativeObject currentActivity => Handset.Activity;
}
