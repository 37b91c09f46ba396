using Solvane.Game.Story.Engine.Comics;

namespace Solvane.Game.Story.Engine.Scenes;

/// <summary>What the scenes of the first two chapters are made of.</summary>
public static class ScenePages
{
    public const string HandTipPath = "Prefabs/Common/HandTip1";

    const float FadeSeconds = 0.6f;

    static readonly string[] Titles = ["花开的那一天", "钟楼下的约定"];

    /// <summary>A scene of a chapter: its pages, back to front, under the button that leads home.</summary>
    public static IEnumerable<Node> Scene(int chapter, params IEnumerable<Node?> pages) =>
    [
        Ui.MainCamera(),
        Ui.SceneCanvas(pages)
            .Holding(Ui.WayOut("Home", Icon.Home).Pick(out Button home)
                .OnClick(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene)))
            .With(new BackKeyCatcher { Dismiss = home })
            .With(new SceneChapter(chapter)),
    ];

    /// <summary>The panels of "Comics/" and the scene's name, and then the controls.</summary>
    public static Node Comic(int chapter, string scene, out ScrollView view, params IEnumerable<Node?> controls) =>
        ComicPage.Of(Titles[chapter - 1], $"Comics/{Path.GetFileName(scene)}", out view, ComicPage.Ending(controls));

    /// <summary>What someone says to the player, on a card beside their face.</summary>
    public static Node Remark(string name, string person, string words, out Text text) =>
        Ui.Card(name,
            Ui.Avatar("Avatar", Art.Sprite($"Art/Avatars/{person}"), 112).Pin(Anchor.Left, Theme.Gap),
            Ui.Body("Words", words).LeftAligned().Fill(160, 16, Theme.Gap, 16).Pick(out text))
        .Sized(Theme.ContentWidth, 160);

    /// <summary>A page's title on a plate, to be read over art.</summary>
    public static Node Heading(string title) =>
        Ui.Tag("Title", title, Styles.WhitePill, Theme.TitleSize, Theme.Ink).Pin(Anchor.Top, 0, 46);

    /// <summary>A page's primary button, at its foot.</summary>
    public static Node Onward(string name, string caption) => ComicPage.NextButton(name, caption).Pin(Anchor.Bottom, 0, 64);

    /// <summary>A hidden sheet that, once shown, fades the page out and moves the story on.</summary>
    public static Node FadeOut(string name, PageFrom from) =>
        Ui.Layer(name)
            .With(new Image { Color = Color.White.WithAlpha(0) }, out var sheet)
            .With(new PageAlpha { From = from }, out var page)
            .With(new Animator(new AnimationClip("FadeOut")
                .Track(alpha => sheet.Color = Color.White.WithAlpha(alpha), (0, 0), (FadeSeconds, 1))
                .Event(FadeSeconds, page.StartLoadNextPage)))
            .Hidden();

    [Template(HandTipPath)]
    static Node HandTip() => Ui.TapHint("HandTip1");
}
