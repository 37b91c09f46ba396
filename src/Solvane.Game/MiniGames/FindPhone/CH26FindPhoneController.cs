using Solvane.Game.MiniGames.SearchGame;

namespace Solvane.Game.MiniGames.FindPhone;

/// <summary>
/// The search of the hall cabinet for 舒野's phone. One of the hidden things is a key, which then lies ready to be dragged to the lock
/// of drawer 23; the phone is in that drawer. In chapter 26 finding everything grants the heart of its key, once for the page.
/// </summary>
public sealed class CH26FindPhoneController : SearchItemController
{
    public const string KeyItem = "Key";
    public const string HeartKey = "26.2.0_SUCCESS";
    public const int HeartChapter = 26;

    /// <summary>How near the key must be let go of the drawer's lock, in points: the lock plate's radius.</summary>
    public const float DropDistance = 30;

    public required CH26ItemKey Key;

    /// <summary>Opens and closes the lower drawer; it is closed again on a restart.</summary>
    public required Toggle LowerDrawerTrigger;

    /// <summary>Drawer 23 standing open. Its place is where the key must be let go.</summary>
    public required Node CabinetDrawer23Open;

    public event EventHandler? OnDrawerOpenEvent;

    public bool IsDrawer23Open => CabinetDrawer23Open.ActiveSelf;

    public override void InitailizeController(params object?[] paras)
    {
        base.InitailizeController(paras);
        Key.InLock = false;
        Key.Node.SetActive(false);
        SetDrawer23(false);
    }

    public override void ResetController()
    {
        Key.InLock = false;
        Key.Node.SetActive(false);
        SetDrawer23(false);
        LowerDrawerTrigger.IsOn = false;
        foreach (var item in SearchItems.ToList())
            AddItemsToObservable(item);
        base.ResetController();
    }

    public override void OnClickItem(object? tapped)
    {
        base.OnClickItem(tapped);
        if ((tapped as Node)?.GetInChildren<SearchItem>(includeInactive: true) is { ID: KeyItem })
        {
            Key.ResetPosition();
            Key.Node.SetActive(true);
        }
    }

    public void SetDrawer23(bool isOpen)
    {
        var opening = isOpen && !IsDrawer23Open;
        CabinetDrawer23Open.SetActive(isOpen);
        if (opening)
            OnDrawerOpenEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Opens the drawer when the key was let go on its lock; the key then stays in the lock, or else goes back to its place.</summary>
    public void Key_OnDragEndEvent(object? sender, EventArgs e)
    {
        if (Vector2.Distance(Key.Node.Position, CabinetDrawer23Open.Position) < DropDistance)
            SetDrawer23(true);
        Key.InLock = IsDrawer23Open;
        Key.ResetPosition();
    }

    /// <summary>The key's heart, in its chapter only, and once for the page: a replay after a restart grants no second one.</summary>
    public void HeartBeat_Fininsh(object? sender, EventArgs e)
    {
        if (GameResult.Chapter == HeartChapter)
            GameResult.Report(this, new GameResult { ChapterHeart = HeartKey });
        OnAllItemsFoundEvent -= HeartBeat_Fininsh;
    }

    protected override void OnCreate()
    {
        Key.OnDragEndEvent += Key_OnDragEndEvent;
        OnAllItemsFoundEvent += HeartBeat_Fininsh;
    }
}
