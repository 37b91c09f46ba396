using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.MiniGames.Marble.Scene;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Marble;

/// <summary>
/// A chapter's step that plays the marble game: its card opens the game's scene over the chapter, and the game's way out, after a
/// round or during one, closes it again and ends the step, so the story goes on where it left off.
/// </summary>
public sealed class MarbleChapterEntry : MiniGame
{
    public const string Path = "Prefabs/MiniGames/MarbleEntry";

    /// <summary>The entry source that the game's analytics rows carry for a chapter; the home screen's is 1 and the tasks' 2.</summary>
    public const int ChapterSource = 3;

    /// <summary>The way out's words while a chapter waits behind the game.</summary>
    public const string BackToStory = "回到游园会";

    /// <summary>The stall and the card shown before the game, hidden while it is played so that every tap reaches the game.</summary>
    public Node? Card;

    const string ChapterBackdrop = "Backdrop";

    /// <summary>Marks a step whose stall has been opened, by the step's id.</summary>
    public const string PlayedKey = "MarbleStallPlayed_";

    Node? backdrop;

    Solvane.Engine.Scenes.Scene? game;

    public bool InGame => game is not null;

    /// <summary>Opens the marble game over the chapter, once.</summary>
    public void Play()
    {
        if (InGame || Stage.IsLoading)
            return;
        Prefs.SetInt(ConstData.MARBLE_GAME_ENTER, ChapterSource);
        GiveFirstVisitLives();
        MarbleUIManager.ReturnTo = Back;
        var change = Stage.Load(SceneList.SceneMarbleGame, LoadMode.Additive);
        change.Completed += () =>
        {
            if (change.Failed)
            {
                MarbleUIManager.ReturnTo = null;
                return;
            }

            game = Stage.Scenes.LastOrDefault(scene => scene.Path == SceneList.SceneMarbleGame);
            var controls = game?.Roots.Select(root => root.GetInChildren<MarbleUIManager>(includeInactive: true)).FirstOrDefault(found => found is not null);
            if (controls?.quitBtn.GetInChildren<Text>(includeInactive: true) is { } words)
                words.Value = BackToStory;
            Card?.SetActive(false);
            ShowChapter(false);
        };
    }

    /// <summary>
    /// A story's stall opens with every life the first time the step is played, whatever the game at home has left: a player who has
    /// never played it is never met by an empty row and an offer to buy one.
    /// </summary>
    void GiveFirstVisitLives()
    {
        var key = PlayedKey + Util_Common.GetCurrentInteractiveId();
        if (Prefs.Has(key))
            return;
        Prefs.SetInt(key, 1);
        if (HeartManager.GetHeartNum() < HeartManager.GetHeartLimit())
            HeartManager.AddHeartNum(HeartManager.GetHeartLimit());
    }

    public override void DestroyUI()
    {
        if (MarbleUIManager.ReturnTo == Back)
            MarbleUIManager.ReturnTo = null;
        base.DestroyUI();
    }

    /// <summary>
    /// The chapter's backdrop and the step's way home stand in front of the game's board, which its camera shows behind every
    /// page: they give way while the game is played.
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

    // The game goes before the step ends, so that the next step opens over the chapter alone; the step ends once.
    void Back()
    {
        if (game is not { } scene)
            return;
        Stage.Unload(scene);
        game = null;
        ShowChapter(true);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }
}

/// <summary>The card of the chapter's step, at the marble stall of the garden fair.</summary>
static class MarbleChapterEntryLayout
{
    [Template(MarbleChapterEntry.Path, Form = "MarbleEntry")]
    static Node Entry()
    {
        var page = new MarbleChapterEntry();
        var card = Plate("Card", Styles.Card,
                Title("Title", "花园弹珠").Sized(520, 64).At(0, 150),
                Paragraph("Text", "阿岑的弹珠摊：一串弹珠沿着轨道滚向花盆。按住瞄准，松手发射，三颗同色就会消掉。别让它们滚进花盆！", 520)
                    .Sized(520, 180).At(0, 20),
                PrimaryButton("Play", "开始挑战").Sized(400, Theme.ButtonHeight).At(0, -150).OnClick(page.Play))
            .Sized(600, 460).At(0, 40);
        page.Card = Scenery("Stall", "Art/Places/garden_summer-day", card);
        return Layer("MarbleEntry", page.Card).With(page);
    }
}
