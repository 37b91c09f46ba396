namespace Solvane.Game.MiniGames.SearchClothingShop;

/// <summary>The adapter of the search in the clothes shop, which serves only its own step: elsewhere the search runs bare.</summary>
public sealed class Interactive_SearchItemsClothing : BaseInteractive
{
    public const string Step = "7.2.0";

    /// <summary>The pieces found since the last restart, which a restart puts back.</summary>
    public readonly List<object?> SearchItems = [];

    public override bool isUserStarTip => true;

    public override string currentStarTaskID => "0050010003";

    public override string npcTitle => "通关失败";

    public override string npcContent => "很遗憾，无法获得金币奖励";

    bool IsOwnStep => currentInterID == Step;

    public override void ShowTimeAndGeneralTips(Node? parent)
    {
        if (IsOwnStep)
            OpenClock(parent)?.SetTimeImagePos(new Vector2(-213, 563));
    }

    /// <summary>The search is won: the popup with its stars.</summary>
    public override void GetSecondaryLineProps(object? obj)
    {
        if (IsOwnStep)
            ShowTipFinishState(DialogParent);
    }

    public override void RestartEvent()
    {
        base.RestartEvent();
        Bus.FindTimeCountReset.RaiseFrom(this, new List<object?>(SearchItems));
        SearchItems.Clear();
    }

    protected override void OnStart()
    {
        if (!IsOwnStep)
        {
            Node.Destroy();
            return;
        }

        base.OnStart();
        Bus.FindeObj.Listen(this, found => SearchItems.Add(found));
    }
}
