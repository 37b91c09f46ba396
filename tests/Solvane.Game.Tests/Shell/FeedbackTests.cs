/*
 * Covers the feedback form from typing and picking pictures to the report that the backend stores.
 * Form and WithPictures bring the screen up, Album and Pick supply pictures, and Kept reads the
 * newest report straight from the backend's database. The tests compare what was entered with what
 * was kept, and check refusals, a failed post and the language name in the report.
 */
using Microsoft.Data.Sqlite;
using Solvane.Game.Shell.Feedback;

namespace Solvane.Game.Tests.Shell;

public sealed class FeedbackTests
{
    [Setup("feedback")]
    internal static void Form()
    {
        SettingsTests.Settings();
        Tap("意见反馈");
        Sees("提交");
    }

    [Setup("feedback-pictures")]
    static void WithPictures()
    {
        Album("campus_day", "garden_dusk");
        Form();
        // Slots 2 and 0 are filled, in that order, and slot 1 stays empty. The kept report numbers
        // the pictures 0 and 1, so a position counts pictures and not slots.
        Pick(slot: 2, picture: 0);
        Pick(slot: 0, picture: 1);
    }

    [Setup("contact")]
    static void Contact()
    {
        ProfileTests.Profile();
        Tap("联系我们");
        Sees("星语花园玩家群");
    }

    /// <summary>
    /// Chinese is split by script or region: TW and Hant give the traditional form, and plain zh
    /// the simplified one. Underscores and hyphens both separate the parts, other languages ignore
    /// the region, and an unlisted or empty language becomes English.
    /// </summary>
    [Theory]
    [InlineData("zh", "ChineseSimplified")]
    [InlineData("zh-Hans-CN", "ChineseSimplified")]
    [InlineData("zh_TW", "ChineseTraditional")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("hi", "Hindi")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("nl", "English")]
    [InlineData("", "English")]
    public void TheReportNamesThePhonesLanguage(string language, string name) => Assert.Equal(name, FeedbackReport.LanguageName(language));

    [GameFact]
    public void AReportIsKeptWithItsTextAndEachRemainingPictureUnderItsOwnName()
    {
        WithPictures();
        // One of the two pictures is removed before sending, so the count sent must be 1 and the
        // remaining picture takes position 0.
        Tap("Slot2/Delete");
        Tap("inputUserInfo");
        TypeText("第二章的钟楼画面没有出来");
        Tap("inputQQorWX");
        TypeText("12345");
        Tap("提交");
        Sees("反馈成功！");
        DoesNotSee("提交");

        var (fields, pictures) = Kept();
        Assert.Equal("第二章的钟楼画面没有出来", fields["content"]);
        Assert.Equal(("12345", "yes", "1", "1"), (fields["contact"], fields["haveimage"], fields["image_num"], fields["auto_category"]));
        var picture = Assert.Single(pictures);
        Assert.Equal(0, picture.Position);
        Assert.DoesNotContain('/', picture.Name);
        Assert.EndsWith(".jpg", picture.Name, StringComparison.Ordinal);
    }

    [GameFact]
    public void EachPictureGoesWithItsOwnName()
    {
        WithPictures();
        Tap("inputUserInfo");
        TypeText("两张截图");
        Tap("提交");
        Sees("反馈成功！");

        var (fields, pictures) = Kept();
        Assert.Equal("2", fields["image_num"]);
        Assert.Equal([0L, 1L], pictures.Select(picture => picture.Position));
        Assert.Equal(2, pictures.Select(picture => picture.Name).Distinct().Count());
        // A name equal to its own file name part holds no folder.
        Assert.All(pictures, picture => Assert.Equal(Path.GetFileName(picture.Name), picture.Name));
    }

    [GameFact]
    public void AFailedPostKeepsTheFormAndWhatWasTyped()
    {
        Form();
        // An empty text is refused with a hint, and the form stays open for the text typed next.
        Tap("提交");
        Sees("请输入反馈信息！");
        Tap("inputUserInfo");
        TypeText("想要更多温屿的故事");
        // The 502 applies only inside this block. The later tap sends the same form without
        // retyping, which works only if the failure left the text in place.
        using (World.Reply("/report", 502))
        {
            Tap("提交");
            Sees("反馈没有发出去");
        }

        DoesNotSee("反馈成功！");
        Sees("想要更多温屿的故事");
        Tap("提交");
        Sees("反馈成功！");
        Assert.Equal("no", Kept().Fields["haveimage"]);
    }

    [GameFact]
    public void APictureOfHalfAMegabyteIsRefused()
    {
        Form();
        Tap("Slot1/Add");
        Sees("选择照片");
        var huge = Path.Combine(DataFolder.Temporary, "huge.jpg");
        // 500 × 1024 is 512,000, so a picture of exactly that size is already refused.
        SafeFile.WriteBytes(huge, new byte[512_000]);
        // Posts the gallery's result message directly, so the picture need not be in the album.
        NamedMessage.PostToAll("GalleryResultSuccess", huge);
        Sees("单张图片不能超过500KB！");
        DoesNotSee("Slot1/Delete");
    }

    internal static void Album(params string[] places)
    {
        // Encodes the game's own place art as JPEG files in the simulated phone's album, where the
        // picker finds them. Call it before picking, as WithPictures does.
        foreach (var place in places)
            SafeFile.WriteBytes(Path.Combine(World.Phone.Album.Location, place + ".jpg"), Art.Sprite("Art/Places/" + place).Texture.EncodeJpg());
    }

    static void Pick(int slot, int picture)
    {
        Tap($"Slot{slot}/Add");
        // The permission question does not come up at each pick, so it is answered only when
        // shown.
        if (IsShown("允许"))
            Tap("允许");
        Tap("Pictures/Picture", picture);
        Sees($"Slot{slot}/Delete");
    }

    /// <summary>
    /// Returns the fields and pictures of the report with the highest id, and fails if there is
    /// none. Call it only after the success message, or it may read an earlier report or nothing.
    /// </summary>
    static (Dictionary<string, string> Fields, List<(long Position, string Name)> Pictures) Kept()
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(DataFolder.Root, "backend.db")}");
        db.Open();
        using var report = db.CreateCommand();
        report.CommandText = "SELECT id, fields FROM feedback ORDER BY id DESC LIMIT 1";
        using var row = report.ExecuteReader();
        Assert.True(row.Read());
        var id = row.GetInt64(0);
        var fields = Json.TryParse<Dictionary<string, string>>(row.GetString(1))!;
        using var pictures = db.CreateCommand();
        // The id was read as a 64-bit integer, so the text put into the statement is only a
        // number.
        pictures.CommandText = $"SELECT position, name, file, size FROM feedback_picture_files WHERE feedback = {id} ORDER BY position";
        using var rows = pictures.ExecuteReader();
        var list = new List<(long, string)>();
        while (rows.Read())
        {
            // Each picture is a file of its own beside the database, which its good copy leaves out.
            Assert.Equal(rows.GetInt64(3), new FileInfo(Path.Combine(DataFolder.Root, "feedback", rows.GetString(2))).Length);
            list.Add((rows.GetInt64(0), rows.GetString(1)));
        }

        return (fields, list);
    }
}
