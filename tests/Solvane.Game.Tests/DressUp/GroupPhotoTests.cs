/*
 * Covers the two places where chapter two takes photos: the group photo page, and the wardrobe,
 * which ChapterDressUpPlayer plays through to the next scene. Both must leave their capture file
 * and one .jpg in the album's folder.
 */
using Solvane.Game.DressUp.Album;
using Solvane.Game.Tests.Story.Scenes;

namespace Solvane.Game.Tests.DressUp;

public class GroupPhotoTests
{
    [Setup("group-photo-taken")]
    static void Taken()
    {
        SceneSetups.Open(SceneList.ScreenGroupPhoto);
        Drag("Photo/xiaxi", new Vector2(-80, 20));
        Tap("photoBt");
        WaitFor(4.5);
    }

    [GameFact]
    public void ThePhotoGoesToTheFeedAndTheAlbumAndSharingItLeadsOnOnce()
    {
        Taken();
        Assert.True(File.Exists(CaptureScreen.CAPTURE_MODEL_CHAPTER_02_MOMENTS));
        Assert.Single(Directory.GetFiles(CaptureScreen.PhotoFolder, "*.jpg"));
        Assert.Equal((375, 667), (CaptureScreen.chapter2_moments!.Texture.Width, CaptureScreen.chapter2_moments.Texture.Height));
        var page = Stage.Find<GroupPhotoMainScript>()!;
        var ended = 0;
        page.exitEvent = () => ended++;
        // Two taps in a row must raise exitEvent once, or the story would be led on twice.
        Tap("发到群里");
        Tap("发到群里");
        WaitFor(2);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// At a screen width of 1080 the size is divided by 3, below that by 2, with fractions dropped:
    /// 1079 by 1918 gives 539 by 959.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 360, 640)]
    [InlineData(720, 1280, 720, 360, 640)]
    [InlineData(1079, 1918, 1079, 539, 959)]
    public void TheFeedsCopyIsAThirdOnLargeScreensAndAHalfOtherwise(int width, int height, int screen, int smallWidth, int smallHeight) =>
        Assert.Equal((smallWidth, smallHeight), GroupPhotoMainScript.ReducedSize(width, height, screen));

    [GameFact]
    public void ChapterTwosWardrobeTakesTheShotAndLeadsOn()
    {
        SceneSetups.Open(SceneList.ScreenMySelf);
        ChapterDressUpPlayer.GoOn();
        WaitUntil(() => Stage.Active.Path == SceneList.C0203);
        Assert.True(File.Exists(CaptureScreen.CAPTURE_MODEL_CHAPTER_02));
        Assert.Single(Directory.GetFiles(CaptureScreen.PhotoFolder, "*.jpg"));
    }
}
