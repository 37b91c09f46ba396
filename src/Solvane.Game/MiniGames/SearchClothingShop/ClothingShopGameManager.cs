/*
 * Runs the search from its first tap to its result. OnStart gathers the pieces and list entries,
 * listens to each piece and sets the state to Playing; each tap then takes a piece out of
 * SearchItems, and an empty list means success. OnStateChanged carries out what an end brings, and
 * the HeartBeat methods grant the chapter's hearts. A restart arrives over the bus and puts found
 * pieces back. Stars, hearts and the timer belong to one chapter; elsewhere success just shows the
 * finish object.
 */
namespace Solvane.Game.MiniGames.SearchClothingShop;

/// <summary>
/// The rules of the search in the clothes shop: the shelves scroll sideways, and each piece on the list is tapped to take it down.
/// In its chapter the search is timed for stars, and grants a heart either way it ends.
/// </summary>
public sealed class ClothingShopGameManager : GameManager
{
    public const int Chapter = 7;
    public const string StarEgg = "7_2";
    public const string FinishHeart = "7_3";
    public const string FailHeart = "7_3_1";
    const float ScrollStep = 120;

    public List<ClothingShopItem> SearchItems = [];
    public List<ClothingShopInventoryItem> InventoryItems = [];
    public required Node FinsihObject;
    public required Node objCanvas;
    public required Button LeftButton;
    public required Button RightButton;
    public required Node contentRectTransform;
    public int curChapterId;
    public TimerStarRating? timer;

    /// <summary>
    /// Looked up anew at each use and may be null, in which case its tips and closing step are
    /// skipped.
    /// </summary>
    static Interactive_SearchItemsClothing? Shell => Stage.Find<Interactive_SearchItemsClothing>();

    /// <summary>
    /// Moves the content to the right, which brings what lies further left into view; the other
    /// button does the reverse.
    /// </summary>
    public void OnLeftButtonClick() => contentRectTransform.AnchoredPosition += new Vector2(ScrollStep, 0);

    public void OnRightButtonClick() => contentRectTransform.AnchoredPosition -= new Vector2(ScrollStep, 0);

    /// <summary>A second try is rated more strictly.</summary>
    public void ResetTime() => timer?.Init(oneStarTime: 30, twoStarTime: 20, threeStarTime: 12);

    /// <summary>
    /// Taps outside play are ignored, so a late one cannot end the search twice. SearchItems holds
    /// what is still to be found, which is why the piece must leave it before the count is checked.
    /// </summary>
    public void OnClickItemEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState != State.Playing)
            return;
        if (sender is ClothingShopItem item)
        {
            item.Hide();
            SearchItems.Remove(item);
            EntryOf(item)?.Finish(true);
            GameSound.Right.Play();
            Bus.FindeObj.RaiseFrom(this, item);
        }

        if (SearchItems.Count > 0)
            return;
        CurrentGameState = State.Sucess;
        Bus.TimeCountPause.RaiseFrom(this, true);
    }

    /// <summary>Puts back the pieces found before a restart.</summary>
    public void FindTimeCountReset(object? obj)
    {
        // Matches a List<object?> and no other list type. For null, an empty list or anything
        // else, no piece comes back and the state stays as it was, but the timer below is still
        // reset.
        if (obj is List<object?> { Count: > 0 } found)
        {
            foreach (var item in found.OfType<ClothingShopItem>())
            {
                item.Node.SetActive(true);
                EntryOf(item)?.Finish(false);
                // Keeps a piece from being listed twice, as one tap removes a single entry and the
                // search could then not end.
                if (!SearchItems.Contains(item))
                    SearchItems.Add(item);
            }

            // Empties the sender's own list, so that the same pieces are not put back again by a
            // later restart.
            found.Clear();
            CurrentGameState = State.Playing;
        }

        if (timer is null)
            return;
        // Each limit is three seconds below that of the first try, as 30 against 33 for one star.
        ResetTime();
        timer.ResetTimer();
    }

    protected override void OnStateChanged()
    {
        switch (CurrentGameState)
        {
            case State.Sucess:
                RaiseFinish();
                if (curChapterId != Chapter)
                {
                    FinsihObject.SetActive(true);
                    break;
                }

                // The clock is stopped before its stars are read for the report.
                timer?.StopTimer();
                Report(new GameResult { Stars = timer?.Stars ?? 0, StarEgg = StarEgg });
                Shell?.GetSecondaryLineProps(objCanvas);
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }

    /// <summary>
    /// The chapter is asked of GameResult and not of curChapterId, which OnStart has not yet set
    /// when an empty search fails at once.
    /// </summary>
    protected override void HeartBeat_Fininsh(object? sender, EventArgs e)
    {
        if (GameResult.Chapter == Chapter)
            Report(new GameResult { Heart = FinishHeart, HeartNear = FinsihObject });
    }

    protected override void HeartBeat_Fail(object? sender, EventArgs e)
    {
        if (GameResult.Chapter == Chapter)
            Report(new GameResult { Heart = FailHeart, HeartNear = Node });
    }

    protected override void OnStart()
    {
        LeftButton.Clicked.Add(OnLeftButtonClick);
        RightButton.Clicked.Add(OnRightButtonClick);
        // Adds pieces found below this node to those already listed, without listing one twice.
        foreach (var item in Node.GetAllInChildren<ClothingShopItem>().Where(item => !SearchItems.Contains(item)))
            SearchItems.Add(item);
        foreach (var entry in Node.GetAllInChildren<ClothingShopInventoryItem>().Where(entry => !InventoryItems.Contains(entry)))
            InventoryItems.Add(entry);
        // With nothing to find, the search fails here, before any listening or timing begins.
        if (SearchItems.Count == 0)
        {
            CurrentGameState = State.Fail;
            return;
        }

        // The handler stays on a piece after it is found, so one put back by a restart can be
        // tapped again with no new subscription.
        foreach (var item in SearchItems)
            item.OnClickItemEvent += OnClickItemEvent;
        CurrentGameState = State.Playing;
        Bus.FindTimeCountReset.Listen(this, FindTimeCountReset);
        Shell?.ShowTimeAndGeneralTips(objCanvas);

        curChapterId = GameResult.Chapter;
        if (curChapterId != Chapter)
            return;
        timer ??= Get<TimerStarRating>() ?? Node.Add<TimerStarRating>();
        timer.Init(oneStarTime: 33, twoStarTime: 23, threeStarTime: 15);
        timer.StartTimer();
        // A static event, so OnDestroy must remove this handler or it would keep the manager
        // alive. When it fires, the stricter limits apply.
        BaseInteractive.buyFinishEvent += ResetTime;
    }

    protected override void OnDestroy()
    {
        if (curChapterId == Chapter)
            BaseInteractive.buyFinishEvent -= ResetTime;
    }

    /// <summary>
    /// Pairs a piece with its list entry by node name, so the two must be named alike. The first
    /// match wins, and with none the callers leave the list unmarked.
    /// </summary>
    ClothingShopInventoryItem? EntryOf(ClothingShopItem item) => InventoryItems.Find(entry => entry.Node.Name == item.Node.Name);
}
