namespace Solvane.Game.Shell.Web;

/// <summary>The numbers of the pages that <see cref="LoadTopWebView"/> can open.</summary>
public static class WebPage
{
    /// <summary>Whatever <see cref="LoadTopWebView.configPageUrl"/> names.</summary>
    public const int Configured = 0;
    public const int Hearts = 1;
    public const int HeartHelp = 2;
    public const int PickList = 3;
    public const int LuckyWheel = 4;

    /// <summary>The merchandise shop, which lies outside the game.</summary>
    public const int SurroundingShop = 5;
}
