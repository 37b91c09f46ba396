/*
 * Fills the photo folder with pictures of set ages, opens the album from the home screen and
 * checks its order, its tolerance of a broken file, saving, and the way back. The setups build on
 * each other: Detail calls Photos, which calls Open, so files must be written before the album
 * opens.
 */
using Solvane.Game.DressUp.Album;

namespace Solvane.Game.Tests.DressUp;

public class AlbumTests
{
    [Setup("album-empty")]
    static void Open()
    {
        Startup.Home();
        Tap("相册");
        Sees("AlbumMainPanel");
        Step(3);
    }

    [Setup("album-photos")]
    static void Photos()
    {
        Keep("garden_day", minute: 0);
        Keep("bedroom_night", minute: 5);
        Keep("lake_dusk", minute: 1);
        Keep("cafe_day", minute: 3);
        Keep("court_day", minute: 9, ".png");
        Open();
    }

    [Setup("album-photo")]
    static void Detail()
    {
        Photos();
        Tap("PhotoItem");
    }

    [GameFact]
    public void Photos_come_newest_first_and_a_broken_file_hides_none_of_them()
    {
        // Written now while Keep dates the others to 1970, so it sorts first. It stays among the
        // paths but gets no tile: five paths, four children. The .png of minute 9 is not listed.
        SafeFile.WriteBytes($"{CaptureScreen.PhotoFolder}/broken.jpg", "not a picture"u8.ToArray());
        Photos();

        var grid = Stage.Find<SelfAlbumScript>()!;
        Assert.Equal(["broken", "bedroom_night", "cafe_day", "lake_dusk", "garden_day"], grid.paths.Select(Path.GetFileNameWithoutExtension));
        Assert.Equal(4, grid.Node.Children.Count);
        DoesNotSee("相册还是空的");
    }

    [GameFact]
    public void A_photo_is_saved_to_the_gallery_and_back_closes_it_before_the_album()
    {
        Detail();

        Tap("保存");
        WaitFor(0.5);
        Assert.Single(World.Phone.Album.Files);

        Back();
        DoesNotSee("PhotoDetailLayout");
        Tap("TopBar/Back");
        DoesNotSee("AlbumMainPanel");
        Sees("chapterBtn");
    }

    static void Keep(string place, int minute, string extension = ".jpg")
    {
        var path = $"{CaptureScreen.PhotoFolder}/{place}{extension}";
        SafeFile.WriteBytes(path, Packaged.Require<Texture>($"Art/Places/{place}").EncodeJpg(50));
        File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch.AddMinutes(minute));
    }
}
