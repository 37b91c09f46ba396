/*
 * Runs the sandwich game from laying the table to reporting the result. OnStart starts the timer,
 * stocks the shelves and makes one slot per order, then registers for completion with the
 * MDropHandler. When that reports the last plate, OnAllCompleted stops the clock and reports the
 * stars, and the shell is given OnResultTaken to run afterwards, which reveals the continue
 * button. A time reset raised on the Bus leads to ResetGame, which empties the plates but keeps
 * the slots.
 */
using Solvane.Game.MiniGames.Kitchen.Dragging;
using Solvane.Game.MiniGames.Kitchen.Orders;
using Solvane.Game.UI.Panels;

namespace Solvane.Game.MiniGames.Kitchen;

/// <summary>The rules of the sandwich game: fill every plate with its order, and the sooner the more stars.</summary>
public sealed class RootPanelScript : Component, IAllCompletedCallback
{
    const string EggId = "4_1";

    public required Node mChosenContainer;
    public required Node mFoodMaterialLeftContainer;
    public required Node mFoodMaterialRightContainer;

    /// <summary>Holds the button that goes on with the story. It is shown once the result has been taken.</summary>
    public required Node mAllCompletedBtn;
    public readonly List<CharacterSlotScript> characters = [];

    /// <summary>
    /// The search includes inactive nodes because the button's parent is hidden during play.
    /// </summary>
    public Button ContinueButton => mAllCompletedBtn.GetInChildren<Button>(includeInactive: true)!;

    TimerStarRating timer => Node.GetOrAdd<TimerStarRating>();

    BaseInteractive? Shell => BaseInteractive.Nearest(Node);

    /// <summary>
    /// Reads the file anew on each call, and gives an empty array when it is missing. Orders come
    /// from another file, so an ingredient matches only if its id, name and icon path are equal in
    /// both.
    /// </summary>
    public static FoodMaterialEntity[] GetAllFoodMaterialEntiry() => Read<FoodMaterialList>(FoodMaterialList.Path)?.MaterialList ?? [];

    public void OnAllCompleted()
    {
        // The timer stops before its stars are read.
        timer.StopTimer();
        GameResult.Report(this, new GameResult { Stars = timer.Stars, StarEgg = EggId });
        Shell?.ClearResk();
        Shell?.GetSecondaryLineProps(new Action(OnResultTaken));
    }

    public void ResetGame()
    {
        characters.ForEach(static slot => slot.Clear());
        ResetTime();
        timer.ResetTimer();
    }

    /// <summary>A second try has no count-in, and so three seconds less.</summary>
    public void ResetTime() => timer.Init(oneStarTime: 135, twoStarTime: 28, threeStarTime: 25);

    public void OnClickAllCompletedBtn() => Node.GetOrAdd<StateTransfer>().TransferToNextState();

    // The table is laid only at the start, but its pictures can be decoded while the page waits for its step.
    protected override void OnCreate()
    {
        var figures = (Read<CharacterSlotList>(CharacterSlotList.Path)?.SlotList ?? []).Select(static order => $"{order.Character.Photo}_calm");
        foreach (var path in GetAllFoodMaterialEntiry().Select(static food => food.IconPath).Concat(figures))
            Art.Sprite(path).Texture.Preload();
    }

    protected override void OnStart()
    {
        timer.Init(oneStarTime: 138, twoStarTime: 31, threeStarTime: 28);
        timer.StartTimer();
        // The event is static and would keep calling this panel after its end, so OnDestroy
        // removes the handler.
        BaseInteractive.buyFinishEvent += ResetTime;
        mAllCompletedBtn.SetActive(false);
        ContinueButton.Clicked.Add(OnClickAllCompletedBtn);
        StockShelves();
        // Without the orders file there are no plates, completion callback, reset listener or
        // clock; the shelves are already stocked.
        if (Read<CharacterSlotList>(CharacterSlotList.Path) is not { } orders)
            return;

        foreach (var order in orders.SlotList ?? [])
        {
            var slot = Packaged.Require<Template>(KitchenLayout.SlotPath).Instantiate<CharacterSlotScript>(mChosenContainer);
            // This also resets the order, which builds the list of ingredients still to be put.
            slot.SetCharacterSlotEntiry(order);
            characters.Add(slot);
        }

        mChosenContainer.Require<MDropHandler>().SetAllCompletedCallback(this);
        Bus.FindTimeCountReset.Listen(this, ResetGame);
        Shell?.ShowTimeAndGeneralTips(Node);
    }

    protected override void OnDestroy() => BaseInteractive.buyFinishEvent -= ResetTime;

    static T? Read<T>(string path) where T : class => Packaged.Load<TextAsset>(path) is { } file ? Json.Parse<T>(file.Text) : null;

    void StockShelves()
    {
        var foods = GetAllFoodMaterialEntiry();
        foreach (var (index, food) in foods.Index())
        {
            // Integer division gives the odd one to the right: of 7 foods, 0 to 2 go left and 3 to
            // 6 go right.
            var shelf = index < foods.Length / 2 ? mFoodMaterialLeftContainer : mFoodMaterialRightContainer;
            Packaged.Require<Template>(KitchenLayout.CardPath).Instantiate<FoodMaterialScript>(shelf).SetFoodMaterialEntiry(food);
        }
    }

    void OnResultTaken()
    {
        // The second report carries the egg and the heart; the stars went out in OnAllCompleted.
        GameResult.Report(this, GameResult.Win with
        {
            Egg = true,
            Heart = Constant.HEART_BEAT_MINIGAME_MAKE_SANDWICH_FININSHED,
            HeartNear = Node,
        });
        GameUi.ShowLast(mAllCompletedBtn);
    }
}
