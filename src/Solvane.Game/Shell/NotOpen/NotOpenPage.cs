namespace Solvane.Game.Shell.NotOpen;

/// <summary>The one page that stands wherever the game has nothing to show yet. It always has a way on.</summary>
public static class NotOpenPage
{
    const string Message = "这个角落还在布置，汤圆先替你占着位置。\n过些日子再来看看吧。";

    /// <summary>The page for a scene's canvas. Its one button, and the back key, run <paramref name="leave"/>.</summary>
    public static Node Layout(string name, string caption, Action leave, string message = Message) =>
        Ui.Page(name,
            Ui.Column("Words", Theme.ContentWidth, Theme.Gap,
                Ui.Picture("Picture", "UI/Shell/not_open"),
                Ui.Title("Title", "尚未开放"),
                Ui.Paragraph("Message", message, Theme.ContentWidth).Tinted(Theme.QuietInk))
            .At(0, 130),
            Ui.PrimaryButton("Leave", caption).Sized(380, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 220).OnClick(leave).Pick(out Button button),
            Ui.BackButton().OnClick(leave))
        .With(new BackKeyCatcher { Dismiss = button });

    /// <summary>A hidden panel of a larger screen, which hides itself again.</summary>
    public static Node Panel(string name)
    {
        var panel = Ui.Layer(name).Hidden();
        return panel.Holding(Layout("NotOpen", "返回", () => panel.SetActive(false)));
    }

    /// <summary>Stands for a scene that does not exist. It leads back to the scene beneath it, or else home.</summary>
    public static IEnumerable<Node> Scene(string path) => Scene(path, Message);

    /// <inheritdoc cref="Scene(string)"/>
    public static IEnumerable<Node> Scene(string path, string message)
    {
        Log.Info($"The scene {path} is not open.");
        var canvas = Ui.SceneCanvas().Tune<Canvas>(own => own.SortingOrder = Layers.SharedDialog);
        return [canvas.Holding(Layout("NotOpen", "返回", () => Leave(canvas), message))];
    }

    static void Leave(Node canvas)
    {
        if (canvas.Scene is { } scene && scene != Stage.Active)
            Stage.Unload(scene);
        else
            SceneMgr.Instance.LoadLevelAsync(SceneList.MainScene);
    }
}
