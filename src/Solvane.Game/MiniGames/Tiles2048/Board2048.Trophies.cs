namespace Solvane.Game.MiniGames.Tiles2048;

// The trophy shelf: forty trophies that the boards' scores fill, a thousand points each.
public sealed partial class Board2048
{
    const int TrophyCount = 40;
    const float BankSeconds = 0.35f;
    const float AfterBankSeconds = 0.15f;

    public Node? panelProgression;
    public Node? titleTrophy;
    public Node? titleGameOver;

    /// <summary>Makes one trophy item; its root carries a <see cref="TileTrophy"/>.</summary>
    public Func<Node>? uiTrophyItem;

    public Node? uiTrophy;
    public Node? btnBackToGame;
    public Node? transTrophyContent;

    static string TrophyKey(int index) => $"trophy{index:000}";

    /// <summary>Hides the start card and lays out the shelf as the stored points stand.</summary>
    public void InitUI()
    {
        panelMainMenu?.SetActive(false);
        IniteTrophy();
    }

    public void IniteTrophy()
    {
        if (transTrophyContent is not { } content || uiTrophyItem is null)
            return;
        content.DestroyChildren();
        for (var index = 0; index < TrophyCount; index++)
        {
            var key = TrophyKey(index);
            if (!Prefs.Has(key))
                Prefs.SetInt(key, 0);
            var stored = Prefs.GetInt(key);
            data_Trophy[index] = stored;
            var item = uiTrophyItem().Spawn(content);
            item.Name = key;
            var trophy = item.Require<TileTrophy>();
            trophy.SetupTrophyProgress(stored, trophyUnlockScore);
            trophy.SetNumber(index + 1);
            if (stored < trophyUnlockScore)
                trophy.Locked();
            else
                trophy.UnLocked();
        }
    }

    /// <summary>Banks the board's score into the trophies in turn, each up to its thousand, and then offers the way back.</summary>
    public IEnumerator ShowGameProgression()
    {
        btnBackToGame?.SetActive(false);
        for (var index = 0; index < TrophyCount && score > 0; index++)
        {
            var key = TrophyKey(index);
            var stored = Prefs.GetInt(key);
            if (stored >= trophyUnlockScore)
                continue;

            var banked = Math.Min(stored + score, trophyUnlockScore);
            score = banked < trophyUnlockScore ? 0 : score - (banked - stored);
            data_Trophy[index] = banked;
            Prefs.SetInt(key, banked);
            ShowScore();
            transTrophyContent?.Find(key)?.Get<TileTrophy>()?.SetProgress(stored, banked, trophyUnlockScore);
            yield return Wait.Seconds(BankSeconds);
            if (banked >= trophyUnlockScore)
                Play(sfxUnlock, 1);
            if (score == 0)
                Play(sfxGameOver, 1);
            yield return Wait.Seconds(AfterBankSeconds);
        }

        btnBackToGame?.SetActive(true);
    }

    public void ShowTrophy()
    {
        gameState = GameState.progression;
        panelProgression?.SetActive(true);
        titleTrophy?.SetActive(true);
        titleGameOver?.SetActive(false);
    }

    public void BackToGame()
    {
        panelProgression?.SetActive(false);
        gameState = stepCount > 0 ? GameState.inGame : GameState.mainMenu;
    }

    /// <summary>The shelf's button: the board's points so far go into the trophies, which are shown filling.</summary>
    public void OpenShelf()
    {
        if (gameState != GameState.inGame)
            return;
        if (transTrophyContent is { ChildCount: 0 })
            InitUI();
        ShowTrophy();
        StartRoutine(ShowGameProgression());
    }
}
