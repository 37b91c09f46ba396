using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Jump;

/// <summary>
/// A chapter's step that plays the jump game: its card opens the game's scene over the chapter, and the game's way out closes it
/// again and ends the step, so the story goes on where it left off.
/// </summary>
public sealed class JumpChapterEntry : MiniGame
{
    public const string Path = "Prefabs/MiniGames/JumpEntry";

    /// <summary>The garden and the card shown before the game, hidden while it is played so that every tap reaches the game.</summary>
    public Node? Card;

    const string ChapterBackdrop = "Backdrop";

    Node? backdrop;

    Scene? game;

    public bool InGame => game is not null;

    /// <summary>Opens the jump game over the chapter.</summary>
    public void Play()
    {
        if (InGame || Stage.IsLoading)
            return;
        JumpLayout.ReturnTo = Back;
        var change = Stage.Load(JumpLayout.ScenePath, LoadMode.Additive);
        change.Completed += () =>
        {
            if (change.Failed)
            {
                JumpLayout.ReturnTo = null;
                return;
            }

            game = Stage.Scenes.LastOrDefault(scene => scene.Path == JumpLayout.ScenePath);
            Card?.SetActive(false);
            ShowChapter(false);
        };
    }

    public override void DestroyUI()
    {
        if (JumpLayout.ReturnTo == Back)
            JumpLayout.ReturnTo = null;
        base.DestroyUI();
    }

    /// <summary>
    /// The chapter's backdrop and the step's way home stand in front of the game's board, which its camera shows behind every page:
    /// they give way while the game is played.
    /// </summary>
    void ShowChapter(bool shown)
    {
        foreach (var button in Node.Children.Where(child => child.Name == "ActionBackHome"))
            button.SetActive(shown);
        // Once hidden, the backdrop is no longer found by its name: it is kept to be shown again.
        if (!shown)
            backdrop = Stage.Find(ChapterBackdrop);
        backdrop?.SetActive(shown);
        if (shown)
            backdrop = null;
    }

    // The game is closed before the step ends, so that the next step opens over the chapter alone.
    void Back()
    {
        if (game is { } scene)
            Stage.Unload(scene);
        game = null;
        ShowChapter(true);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }
}

/// <summary>The card of the chapter's step, over the garden where the story stands.</summary>
static class JumpChapterEntryLayout
{
    [Template(JumpChapterEntry.Path, Form = "JumpEntry")]
    static Node Entry()
    {
        var page = new JumpChapterEntry();
        var card = Plate("Card", Styles.Card,
                Title("Title", "跳出陷阱").Sized(520, 64).At(0, 150),
                Paragraph("Text", "阿岑复健时玩的小游戏：左右移动，踩着平台一路往上跳。他的最高分是 2310，你能超过他吗？", 520).Sized(520, 180).At(0, 20),
                PrimaryButton("Play", "开始挑战").Sized(400, Theme.ButtonHeight).At(0, -150).OnClick(page.Play))
            .Sized(600, 460).At(0, 40);
        page.Card = Scenery("Garden", "Art/Places/garden_summer-day", card);
        return Layer("JumpEntry", page.Card).With(page);
    }
}
