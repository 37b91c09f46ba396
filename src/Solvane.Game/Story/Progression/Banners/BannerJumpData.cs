namespace Solvane.Game.Story.Progression.Banners;

/// <summary>The banners of all chapters.</summary>
// Not built yet: its list chapterBanners, which comes with the chapter banners.
public sealed class BannerJumpData;
