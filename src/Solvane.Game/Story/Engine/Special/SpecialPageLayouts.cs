/*
 * Builds a chapter's end page, the button that rings back a missed call and the scene of the
 * opening film. The end page has one builder for two uses: as a form it stands alone, and as a
 * scene it is put on a canvas with a camera and a back key. The film is no video file but a clip
 * put together from packaged stills.
 */
using Solvane.Game.Story.Engine.Pages;

namespace Solvane.Game.Story.Engine.Special;

/// <summary>The end page, as a form and as a scene, the call-back button and the opening film.</summary>
static class SpecialPageLayouts
{
    /// <summary>
    /// Each still is repeated for this many frames, so doubling it to 44 would show every still
    /// twice as long.
    /// </summary>
    const int FramesPerStill = 22;

    static readonly ShapeStyle Print = Styles.Card with { BorderWidth = 8 };

    /// <summary>
    /// Both sides of the print share one layer, and turning it over only switches the cover: one
    /// click hides it and leaves the back, the next shows it again. Reverse and EndChapter start
    /// hidden, so the page offers neither until something shows them.
    /// </summary>
    [Template("Prefabs/Chapter/Common/Motivational", Form = "Motivational")]
    static Node EndPage() =>
        Ui.Page("Motivational",
            Ui.TopBar("本章完", ChapterPageLayouts.HomeWayOut(), Ui.IconButton("Hearts", Icon.Heart, Theme.Primary).Pin(Anchor.TopRight, 32, 36).Pick(out Button hearts)),
            Ui.Layer("Picture",
                    Ui.Plate("Back", Print).Tune<Shape>(shape => shape.Enabled = false).As(out var back),
                    Ui.Plate("Cover", Print).Pick(out Image cover).With(new PopIn()).With(new FadeIn { Seconds = Theme.FadeSeconds }))
                .Fill(top: Theme.TopBarHeight, bottom: 240),
            Ui.ButtonRow(
                    Ui.ActionButton("Share", Icon.Share, "分享").Pick(out Button share),
                    Ui.PrimaryButton("Close", "继续").Pick(out Button close),
                    Ui.ActionButton("Reverse", Icon.Retry, "翻面").Hidden().Pick(out Button reverse)
                        .OnClick(() => cover.Node.SetActive(!cover.Node.ActiveInHierarchy)),
                    Ui.PrimaryButton("EndChapter", "去见他").Hidden().Pick(out Button end))
                .Pin(Anchor.Bottom, 0, 100))
        .With(new MotivationalScript
        {
            heartsBtn = hearts,
            cover = cover,
            backImageParent = back,
            ShareBtn = share,
            CloseBtn = close,
            reverseBtn = reverse,
            endChapterBtn = end,
        });

    /// <summary>
    /// Pick takes the script out of the page just built, so that the back key is tied to the page's
    /// own close button.
    /// </summary>
    [Scene(SceneList.ScreenMotivational)]
    static IEnumerable<Node> EndScene() =>
        [Ui.MainCamera(), Ui.SceneCanvas(EndPage().Pick(out MotivationalScript page).With(new BackKeyCatcher { Dismiss = page.CloseBtn }))];

    /// <summary>
    /// The label's node must be passed on as phoneText: without it the panel's SetText removes the
    /// whole button instead of writing the name.
    /// </summary>
    [Template(PhoneCallBackPanel.TemplatePath)]
    static Node CallBack() =>
        Ui.EntryButton("ActionPhoneCall", Icon.Call, "电话", Theme.Success).PickText(out var label)
            .Holding(Ui.RedDot())
            .Pin(Anchor.TopRight, 48, 2 * Theme.TopBarHeight + Theme.Gap)
            .With(new PhoneCallBackPanel { phoneText = label.Node });

    [Scene(SceneList.SceneVideo)]
    static IEnumerable<Node> Opening() =>
    [
        Ui.MainCamera(),
        Ui.SceneCanvas(
                Ui.Layer("Film").With(new RawImage(), out var screen).With(new VideoPlayer { Clip = OpeningFilm() }),
                Ui.WayOut("Home", Icon.Home).OnClick(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene)))
            .With(new Chapter1_VideoPanelController { rawImage = screen }),
    ];

    static VideoClip OpeningFilm()
    {
        // Ordinal order compares names character by character, whatever the device's language.
        // Numbers in the names therefore need leading zeros, as "10" sorts before "2".
        List<Texture> stills =
            [.. Packaged.LoadAll<Sprite>("Video/Opening").OrderBy(still => still.Name, StringComparer.Ordinal).Select(still => still.Texture)];
        // Fills the frames before FirstFrame with the first still, so there must be at least one
        // still, and the film proper begins exactly at index FirstFrame.
        var leader = Enumerable.Repeat(stills[0], Chapter1_VideoPanelController.FirstFrame);
        // Three stills give FirstFrame + 3 × 22 = FirstFrame + 66 frames.
        return new VideoClip([.. leader, .. stills.SelectMany(still => Enumerable.Repeat(still, FramesPerStill))]);
    }
}
