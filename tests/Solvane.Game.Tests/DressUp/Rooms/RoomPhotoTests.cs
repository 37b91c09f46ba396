/*
 * Checks the photo taken when a room is saved: its area on the screen, its place in the album
 * folder and the way home afterwards. The area is tested by plain arithmetic, the rest by tapping
 * through the room that RoomTests opens.
 */
using Solvane.Game.DressUp.Album;
using Solvane.Game.DressUp.Rooms.Placing;

namespace Solvane.Game.Tests.DressUp.Rooms;

public class RoomPhotoTests
{
    /// <summary>
    /// The folder may not exist before the first photo, and Directory.GetFiles would throw then, so
    /// a missing folder counts as no photos.
    /// </summary>
    static string[] Photos => Directory.Exists(CaptureScreen.CAPTURE_DEVICE_PATH) ? Directory.GetFiles(CaptureScreen.CAPTURE_DEVICE_PATH, "*.jpg") : [];

    [Fact]
    public void ThePhotoIsCentredAcrossTheScreenAndOnThePanel()
    {
        var area = RoomSaveScript.PhotoArea(new Vector2(540, 960), new Vector2(1080, 1920));
        // The area is centred on the point given: 28.8 + 1022.4 / 2 = 540 across, and 506.42 +
        // 907.16 / 2 = 960 upwards.
        Assert.Equal(1022.4f, area.Width, 0.01f);
        Assert.Equal(907.16f, area.Height, 0.01f);
        Assert.Equal(28.8f, area.X, 0.01f);
        Assert.Equal(506.42f, area.Y, 0.01f);
    }

    [GameFact]
    public void SavingPutsAPhotoInTheAlbumAndALaterRunAddsOneBesideIt()
    {
        RoomTests.FromHome();
        Tap("保存");
        Sees("房间保存好啦，照片已放进相册");
        Assert.Single(Photos);
        Sees("保存");
        Sees("BackBtn");
        Restart(() =>
        {
            RoomTests.FromHome();
            Tap("保存");
            Sees("房间保存好啦，照片已放进相册");
            // Two files prove that the second run's photo did not overwrite the first.
            Assert.Equal(2, Photos.Length);
            Tap("BackBtn");
            Tap("相册");
            Sees("PhotoItem");
        });
    }

    [GameFact]
    public void OnTheHomeScreensRoomTheNextButtonNeverShowsAndBackLeadsHome()
    {
        RoomTests.FromHome();
        DoesNotSee("NextBtn");
        Tap("保存");
        Sees("房间保存好啦，照片已放进相册");
        DoesNotSee("NextBtn");
        Back();
        WaitUntil(() => Stage.Active.Path == SceneList.MainScene && RoomPlacingManager.Instance is null);
        Sees("房间");
    }
}
