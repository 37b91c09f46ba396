/*
 * Picks the handler for a banner by its jumpType, made anew for each tap, and lets it act; a type
 * outside 0 to 2 gives null, so the tap does nothing.
 */
namespace Solvane.Game.Story.Progression.Banners;

/// <summary>Follows a tapped banner.</summary>
public static class ChapterBannerJumpManager
{
    public static Dictionary<int, BannerJumpBase> jumps { get; } = [];

    public static void RegisterJumpType(BannerJumpBase jumpBase) => jumps[jumpBase.jumpType] = jumpBase;

    public static void HandleJump(Banner banner) => GetJumpBase(banner)?.Jump(banner);

    public static BannerJumpBase? GetJumpBase(Banner banner) => banner.jumpType switch
    {
        0 => new BannerJump_Texture(),
        1 => new BannerJump_WebView(),
        2 => new BannerJump_App(),
        _ => null,
    };
}
