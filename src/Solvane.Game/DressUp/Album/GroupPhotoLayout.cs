/*
 * Builds the group photo's screen as one node tree and wires it to GroupPhotoMainScript. The
 * figures stand in the scenery, with 夏汐 alone carrying the drag script, while the result card, the
 * share button and the sending layer start hidden. Nodes picked out while the tree is built become
 * the script's fields. From there the script leads: shutter, capture, result card, share button,
 * and at last exitEvent, which loads the next scene.
 */
using Solvane.Game.Story.Engine.Scenes;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.DressUp.Album;

/// <summary>The house in the garden for the group photo; 夏汐 can be moved into the gap she likes.</summary>
static class GroupPhotoLayout
{
    /// <summary>
    /// Figures made here share a 600 by 1000 box, so the scale alone sets their size: 0.5 gives 300
    /// by 500, 0.46 gives 276 by 460. The picture's path joins who and expression, as in
    /// Art/Figures/shuye_smile.
    /// </summary>
    static Node Person(string name, string who, string expression, float x, float y, float scale) =>
        Picture(name, $"Art/Figures/{who}_{expression}").Sized(600 * scale, 1000 * scale).Pin(Anchor.Bottom, x, y);

    [Scene(SceneList.ScreenGroupPhoto)]
    static IEnumerable<Node> Scene()
    {
        // CaptureContent has to start hidden, because onPhotoClick returns at once while it is
        // active.
        var screen = SceneCanvas(
                Scenery("Photo", "Art/Places/garden_early-autumn-dusk",
                    Person("shuye", "shuye", "smile", -230, 360, 0.5f),
                    Person("cenweiyang", "cenweiyang", "laugh", 0, 380, 0.5f),
                    Person("guchuan", "guchuan", "smile", 230, 360, 0.5f),
                    Person("sutangtang", "sutangtang", "laugh", -170, 150, 0.46f),
                    Person("wenyu", "wenyu", "blush", 170, 150, 0.46f),
                    Picture("cat", "Art/Figures/cat_smile").Sized(210, 168).Pin(Anchor.Bottom, 250, 40),
                    Person("xiaxi", "xiaxi", "laugh", 0, 60, 0.5f).Solid().With(new GroupPhotoDragScript()),
                    Picture("Frame", "UI/Album/viewfinder").Fill().As(out var frame)),
                Tag("Hint", "按住夏汐，把她拖到喜欢的位置", Styles.DarkPlate, Theme.CaptionSize).Pin(Anchor.Top, 0, 60).As(out var hint),
                IconButton("photoBt", Icon.Camera, Theme.Primary).Sized(132).Pin(Anchor.Bottom, 0, 80).Pick(out Button photo),
                Backdrop("CaptureContent",
                        Plate("Polaroid", Styles.Card with { Radius = 12 },
                                Picture("CaptureImg", (Sprite?)null).Sized(540, 960).At(0, 40).Pick(out Image picture),
                                Caption("Date", "九月 · 星语花园").Pin(Anchor.Bottom, 0, 22))
                            .Sized(580, 1080).At(0, 80).With(new PopIn()),
                        PrimaryButton("shareBt", "").Sized(380, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 40).Hidden().Pick(out Button share))
                    .Hidden().As(out var result),
                Layer("CapturePanel").As(out var capturePanel),
                Layer("LoadingPanel", Spinner("Spinner"), Body("Text", "正在发送…").At(0, -80))
                    .With(new Image { Color = Theme.Night.WithAlpha(0.6f) }).Hidden().As(out var loading))
            .With(new SceneChapter(2));
        // GroupPhotoMainScript hides this button's first child in OnStart and shows it again a
        // second after the button.
        share.Node.GetInChildren<Text>()!.Value = "发到群里";
        var page = new GroupPhotoMainScript
        {
            photoBt = photo,
            captureContent = result,
            captureImg = picture,
            capturePanel = capturePanel,
            shareBt = share,
            loadingPanel = loading,
        };

        // The scene is a step of chapter 2's chain; sharing leads on to the house's feed.
        page.exitEvent = () => Stage.Load(SceneList.C020Moments);
        // The camera's frame and the hint are for taking the photo, not in it.
        photo.Clicked.Add(() =>
        {
            // DoCaptureScreen waits for the end of the frame, so these two are gone from the
            // picture whichever click handler runs first.
            hint.SetActive(false);
            frame.SetActive(false);
        });
        return [MainCamera(), screen.With(page)];
    }
}
