namespace Solvane.Game.UI.Tips;

/// <summary>The tip for a missing network.</summary>
public static class UtilTips
{
    public static bool NoNetConnection => CommonHelper.GetNetworkStatus() == 0;

    public static void ShowTips_NoNet() => Tip.Show(Constant.SIGNIN_TEXT_ERROR);
}
