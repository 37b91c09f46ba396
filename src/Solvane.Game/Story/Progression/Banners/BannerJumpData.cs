namespace Solvane.Game.Story.Progression.Banners;

/// <summary>The banners of all chapters.</summary>
public sealed class BannerJumpData
{
    public List<ChapterBanner?>? chapterBanners;
}

/// <summary>The banners of one chapter.</summary>
public sealed class ChapterBanner
{
    public int chapterId;
    public List<Banner?>? banners;
}

/// <summary>A picture inside a comic, and where a tap on it leads.</summary>
public sealed class Banner
{
    public bool isShow;
    public string? cartoonName;

    /// <summary>The step of the comic that shows it.</summary>
    public string? cartoonId;

    public string? activityName;

    /// <summary>Its place among the comic's pictures.</summary>
    public int bannerPos;

    public string? bannerUrl;

    /// <summary>0 the pages in <see cref="textures"/>, 1 the web page and 2 the app at <see cref="jumpUrl"/>.</summary>
    public int jumpType;

    public string? jumpUrl;
    public string[]? textures;
    public string? appId;
    public string? defaultImage;
}
