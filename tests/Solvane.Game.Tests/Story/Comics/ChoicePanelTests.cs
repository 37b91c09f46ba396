/*
 * Checks that pictures follow the answers that the player's choices have stored. A picture's name
 * reads as panel, dot, choice, dash, answer, so "01.room-F2_03" is the version of panel 01 for the
 * room F2_03. The first test tries the picking alone; the others store a choice, enter a real
 * step, scene or form, and read the sprite that it shows. The choice is stored before the page
 * opens.
 */
using Solvane.Game.DressUp.Album;
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Conversations.SceneTalk;
using Solvane.Game.Story.Engine.Scenes;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Story.Scenes;
using static Solvane.Game.Tests.Story.Playing;

namespace Solvane.Game.Tests.Story.Comics;

/// <summary>A later picture shows what the player chose before it: the room that she took, the parcel that she opened.</summary>
public class ChoicePanelTests
{
    [GameFact]
    public void A_panel_shows_its_version_for_the_stored_answer_and_its_own_picture_for_any_other()
    {
        string[] pictures = ["01", "01.room-f2_03", "01.room-F1_02", "02", "02.gift-shuye", "03.room-F2_03", "04", "04.weather-rain"];
        // With no answer stored, the plain pictures are left. The version of 03 falls away
        // altogether, since no plain 03 stands beside it to be replaced.
        Assert.Equal([("01", "01"), ("02", "02"), ("04", "04")], PanelVariants.Pick(pictures));

        PrefsHelper.SaveSelectedFullRoom("F2_03");
        StoryChoices.Keep(StoryChoices.Gift, "shuye");
        // The stored F2_03 finds "room-f2_03", so case does not count. Panel 04 keeps its own
        // picture because no weather is stored.
        Assert.Equal([("01", "01.room-f2_03"), ("02", "02.gift-shuye"), ("04", "04")], PanelVariants.Pick(pictures));
    }

    /// <summary>
    /// Null stores no room. F1_01 is stored but has no version here, so both show the panel's own
    /// picture.
    /// </summary>
    [GameTheory]
    [InlineData(null, "c04_10_001")]
    [InlineData("F1_01", "c04_10_001")]
    [InlineData("F2_03", "c04_10_001.room-f2_03")]
    [InlineData("F1_02", "c04_10_001.room-f1_02")]
    public void Her_room_in_a_later_comic_is_the_one_that_she_took(string? room, string picture)
    {
        if (room is not null)
            PrefsHelper.SaveSelectedFullRoom(room);
        GameStep.Enter("4.10.0");

        var panels = Reader.Strip.Children.Where(panel => panel.Name.StartsWith("c04_10_", StringComparison.Ordinal)).ToList();
        // A version changes the sprite and not the panel's name, and it adds no panel to the
        // strip.
        Assert.Equal(["c04_10_001", "c04_10_002", "c04_10_003", "c04_10_004", "c04_10_005", "c04_10_006"], panels.Select(panel => panel.Name));
        Assert.Equal(picture, panels[0].Require<Image>().Sprite?.Name, ignoreCase: true);
    }

    [GameFact]
    public void A_talk_in_her_room_stands_in_the_room_that_she_took()
    {
        PrefsHelper.SaveSelectedFullRoom("F2_02");
        GameStep.Enter("6.6.0");
        WaitUntil(() => SceneConversationNewController.instance?.background.Sprite?.Name == "bedroom_autumn-night.room-F2_02");
    }

    [GameFact]
    public void The_first_chapters_show_the_parcel_that_she_opened_and_the_room_that_she_took()
    {
        PrefsHelper.SaveSelectedFullRoom("F2_04");
        Unwrap("wenyu");
        Assert.Equal("01.gift-wenyu", Panel("01"));

        // A replay's answer replaces the first.
        Unwrap("cenweiyang");
        Assert.Equal("01.gift-cenweiyang", Panel("01"));

        Stage.Load(SceneList.C0202);
        Reach(SceneList.C0202);
        // The room decides here: the first panel takes its version, while the second keeps its own
        // picture although a room is stored.
        Assert.Equal("01.room-F2_04", Panel("01"));
        Assert.Equal("02", Panel("02"));
    }

    [GameFact]
    public void The_pages_that_stand_in_her_room_stand_in_the_one_that_she_took()
    {
        PrefsHelper.SaveSelectedFullRoom("F2_01");
        SceneSetups.Form("MessageDialogChapter4");
        Assert.EndsWith("bedroom_night.room-F2_01", ShownNode("TwoMessages").Require<Image>().Sprite?.Name);

        // The torn tickets are put together on her own desk.
        GameStep.Enter("6.5.0");
        Assert.EndsWith("desk.room-F2_01", ShownNode(UIDefines.TicketUI).Require<Image>().Sprite?.Name);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_the_beach_she_wears_what_she_put_on_for_it(bool dressed)
    {
        // A picture of 60 by 100 is written as the captured outfit, so that its size tells it
        // apart from the picture shown when there is no capture.
        if (dressed)
            SafeFile.WriteBytes(CaptureScreen.CAPTURE_MODEL_CHAPTER_08, new Texture(60, 100).EncodePng());
        GameStep.Enter("8.5.0");

        var photo = Reader.Strip.Require("c08_05_001/dressed");
        WaitUntil(() => photo.Require<RawImage>().Texture is not null);
        Step(2);
        Assert.Equal(dressed, photo.Require<RawImage>().Texture!.Size == new Vector2(60, 100));
        // The height stays 289 and the width follows the capture's shape: 289 × 60 / 100 = 173.4.
        Assert.Equal(dressed ? 173.4f : 178, photo.Width, 0.1f);
        Assert.Equal(289, photo.Height, 0.1f);
    }

    /// <summary>
    /// Opens the random gift scene, picks the parcel of the giver, confirms and accepts it, then
    /// waits for the next scene, whose panels the caller reads.
    /// </summary>
    static void Unwrap(string giver)
    {
        SceneSetups.Open(SceneList.C0205Random);
        Tap("Gifts/" + giver);
        Tap("就拆这份");
        Tap("收下");
        Reach(SceneList.C0205Conversion);
    }

    /// <summary>
    /// Gives null when no comic scene is open or the panel is absent, so that a comparison fails
    /// with a plain message instead of an exception.
    /// </summary>
    static string? Panel(string name) => Stage.Find<ComicScene>()?.scrollView.Content.Find(name)?.Require<Image>().Sprite?.Name;
}
