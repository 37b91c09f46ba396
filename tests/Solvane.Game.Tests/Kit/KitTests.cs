/*
 * Opens the widget gallery as set-ups and checks how dialogs, the back key, notices, art and lists
 * that size their card behave. Dialog and GalleryEnd start from Gallery, and the dialog test calls
 * the Dialog set-up as its own beginning. The other tests build small pages in code, and those
 * that put nodes on screen step frames before they look at the result. FitsListTests covers the
 * card whose height follows its rows.
 */
namespace Solvane.Game.Tests.Kit;

public class KitTests
{
    [Setup("dev-kit")]
    public static void Gallery()
    {
        Stage.Load(KitGallery.ScenePath);
        Sees("星语花园");
    }

    /// <summary>The end of the gallery: the icons and an empty list.</summary>
    [Setup("dev-kit-end")]
    public static void GalleryEnd()
    {
        Gallery();
        // Position 0 is the foot of the list, where the text awaited next is found.
        ShownNode("List").Require<ScrollView>().VerticalPosition = 0;
        Sees("再试一次");
    }

    [Setup("dev-kit-dialog")]
    public static void Dialog()
    {
        Gallery();
        Tap("继续故事");
        Sees("钟楼下的约定");
    }

    [GameFact]
    public void A_dialog_keeps_taps_from_the_page_until_it_is_closed()
    {
        Dialog();
        var toggle = ShownNode("Switch").Require<Toggle>();

        // Taps the point and not the toggle, so the tap goes to whatever lies in front there. The
        // toggle starts on, and a tap that got through would turn it off.
        TapAt(CenterOf(toggle.Node));
        Assert.True(toggle.IsOn);

        Tap("Close");
        // The same toggle now answers, which shows that the dialog alone had held the tap back.
        Tap(toggle);
        Assert.False(toggle.IsOn);
    }

    [GameFact]
    public void The_back_key_presses_the_way_out_of_the_screen_in_front_unless_a_dialog_claims_it()
    {
        // Collects the presses in order, so the final check also catches a back key that presses
        // two buttons at once or none.
        List<string> pressed = [];
        Ui.SceneCanvas(Ui.Page("Behind", Ui.BackButton().OnClick(() => pressed.Add("behind")))).Spawn();
        var front = new Node("Front").With(new Canvas { SortingOrder = 10 })
            .Holding(Ui.Page("Page", Ui.WayOut("Home", Icon.Home).OnClick(() => pressed.Add("front"))))
            .Spawn();
        // The catcher needs the very button it is to press, so Pick hands it out while the dialog
        // is still being built.
        var dialog = Ui.Dialog("Dialog", Ui.QuietButton("Cancel", "取消").OnClick(() => pressed.Add("dialog")).Pick(out Button cancel))
            .With(new BackKeyCatcher { Dismiss = cancel })
            .Spawn();
        Step(1);

        Back();
        // Hiding the layer in front passes the next back key to the one beneath: first the page on
        // the canvas of order 10, then the one behind it.
        dialog.SetActive(false);
        Back();
        front.SetActive(false);
        Back();
        Assert.Equal(["dialog", "front", "behind"], pressed);
    }

    [GameFact]
    public void A_notice_takes_the_nearest_place_that_covers_nothing_or_else_the_least()
    {
        var notice = new Rect(100, 600, 400, 80);
        Assert.Equal(0, ClearSpot.Offset([new Rect(0, 0, 750, 300)], notice));
        // The notice spans y 600 to 680 and the button starts at 640. Moving by -56 ends it at
        // 624, which is nearer than climbing past 740.
        Assert.Equal(-56, ClearSpot.Offset([new Rect(0, 640, 750, 100)], notice));
        Assert.Equal(112, ClearSpot.Offset([new Rect(0, 500, 750, 140), new Rect(0, 650, 750, 50)], notice));
        // The gaps, 560 to 600 and 700 to 760, are too small for a notice 80 high. At 112 it spans
        // 712 to 792 and covers just 32 of the last block.
        Assert.Equal(112, ClearSpot.Offset([new Rect(0, 600, 750, 100), new Rect(0, 0, 750, 560), new Rect(0, 760, 750, 574)], notice));
    }

    [GameFact]
    public void A_toast_moves_off_the_button_that_lies_where_it_would_go()
    {
        Startup.Skip();
        Ui.SceneCanvas(Ui.Page("Page", Ui.PrimaryButton("Done", "完成"))).Spawn();
        Tip.Show("购买成功");
        Step(2);

        Sees("购买成功");
        // An unmoved toast would sit at the middle of the screen, so any distance from it shows
        // that the toast gave way.
        Assert.NotEqual(0, ShownNode("购买成功").WorldRect.Center.Y - Screen.Height / 2f);
        ScreenRules.NoticesCoverNothing();
    }

    [GameFact]
    public void Every_icon_and_emblem_has_its_picture()
    {
        Assert.All(Enum.GetValues<Icon>(), icon => Art.Of(icon));
        Assert.All(Enum.GetValues<Emblem>(), emblem => Art.Of(emblem));
    }
}

public class FitsListTests
{
    // A list's rows stand 20 apart, under 12 of room at its top and Theme.Edge at its foot.
    const float Padding = 12 + Theme.Edge;

    /// <summary>
    /// Three rows need 3 * 100 + 2 * 20 = 340 beside the fixed parts. Twelve would need 1420 for
    /// the rows alone, so the card stops at 900.
    /// </summary>
    [GameTheory]
    [InlineData(1, 174 + Padding + 100)]
    [InlineData(3, 174 + Padding + 3 * 100 + 2 * 20)]
    [InlineData(12, 900)]
    public void ACardIsAsTallAsItsRowsUpToItsTallest(int rows, float height)
    {
        var list = Ui.List("List", 20).Fill(top: 150, bottom: 24);
        var content = list.Require("Content");
        // Around is what the card keeps outside the list, the 150 above and 24 below set by Fill;
        // change them together. The card starts at its tallest, so the shorter cases prove that it
        // shrinks.
        var card = Ui.Plate("Card", Styles.Dialog, list).Sized(680, 900).With(new FitsList { Rows = content, Around = 174, Tallest = 900 });
        Ui.SceneCanvas(Ui.Page("Page", card)).Spawn();
        for (var row = 0; row < rows; row++)
            Ui.Card($"Row{row}").Sized(600, 100).Spawn(content);
        Step(2);
        Assert.Equal(height, card.Size.Y, precision: 1);
    }
}
