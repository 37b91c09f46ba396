namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>
/// Keeps the books of a search: which things there are, which have been found, and when none is left. Games derive their own
/// controller from it, and call each operation's base.
/// </summary>
public class SearchItemController : Component, IHasAudio
{
    public List<SearchItem> SearchItems = [];
    public SpotLightController? EffectController;
    public SearchItemEffect? SearchItemEffect;
    public string ClickAFXName = "Notification3";

    public event EventHandler? OnInitailizedEvent;

    /// <summary>Sent by the found thing.</summary>
    public event EventHandler? OnItemFoundEvent;

    public event EventHandler? OnAllItemsFoundEvent;
    public event EventHandler? OnEffectStartEvent;
    public event EventHandler? OnEffectEndEvent;
    public event EventHandler? NotifyPlayAudioEvent;

    public List<SearchItem> FoundItems { get; } = [];

    public BasicAudioEventArgs? ClickAFX { get; private set; }

    public int CurrentFoundCount => FoundItems.Count;

    public int RemainCount => SearchItems.Count - FoundItems.Count;

    /// <summary>Gets the things ready to be found. The spotlight, if there is one, fades in first.</summary>
    public virtual void InitailizeController(params object?[] paras)
    {
        ClickAFX = new BasicAudioEventArgs(ClickAFXName, isLoop: false, trackIndex: 0);
        foreach (var item in SearchItems.ToList())
            AddItemsToObservable(item);
        // The page's own: the next step's game may already stand hidden beside it.
        foreach (var item in (Canvas.RootOf(Node)?.Node ?? Node.Root).GetAllInChildren<SearchItem>())
            AddItemsToObservable(item);
        FoundItems.Clear();
        if (SearchItemEffect is { } effect)
        {
            effect.OnShowEndEffect.Remove(OnShowEffectEnd);
            effect.OnShowEndEffect.Add(OnShowEffectEnd);
        }

        if (EffectController is not { } spotlight)
        {
            OnInitialized();
            return;
        }

        spotlight.OnInitializeEvent.Remove(OnInitialized);
        spotlight.OnInitializeEvent.Add(OnInitialized);
        spotlight.InitializeController();
    }

    /// <summary>Puts every thing back, findable again, with nothing found.</summary>
    public virtual void ResetController()
    {
        foreach (var item in SearchItems.ToList())
        {
            item.ResetItem();
            AddItemsToObservable(item);
        }

        FoundItems.Clear();
        EffectController?.ResetController();
    }

    public virtual void CheckAllItems()
    {
        if (RemainCount == 0)
            OnAllItemsFoundEvent?.Invoke(this, EventArgs.Empty);
    }

    public virtual void AddItems(IEnumerable<SearchItem> items)
    {
        foreach (var item in items)
            AddItemsToObservable(item);
    }

    public virtual void RemoveItems(IEnumerable<SearchItem> items)
    {
        foreach (var item in items.Where(SearchItems.Contains).ToList())
        {
            item.Event.Remove(HearItem);
            SearchItems.Remove(item);
        }
    }

    /// <summary>Listens to one thing, once however often it is registered.</summary>
    public virtual void AddItemsToObservable(SearchItem item)
    {
        if (SearchItems.Contains(item))
            item.Event.Remove(HearItem);
        else
            SearchItems.Add(item);
        item.Event.Add(HearItem);
    }

    /// <summary>Marks the tapped thing found, unless it was already.</summary>
    public virtual void OnClickItem(object? tapped)
    {
        if ((tapped as Node)?.Get<SearchItem>() is not { } item || FoundItems.Contains(item))
            return;

        FoundItems.Add(item);
        NotifyPlayAudioEvent?.Invoke(this, ClickAFX ?? new BasicAudioEventArgs(ClickAFXName));
        item.Event.Remove(HearItem);
        item.Hide();
        OnItemFoundEvent?.Invoke(item, EventArgs.Empty);
        if (SearchItemEffect is not { } effect)
        {
            CheckAllItems();
            return;
        }

        effect.ShowEffect(item);
        OnEffectStartEvent?.Invoke(this, EventArgs.Empty);
    }

    protected virtual void OnInitialized() => OnInitailizedEvent?.Invoke(this, EventArgs.Empty);

    protected virtual void OnShowEffectEnd()
    {
        CheckAllItems();
        OnEffectEndEvent?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnDestroy()
    {
        foreach (var item in SearchItems)
            item.Event.Clear();
    }

    void HearItem(Node tapped) => OnClickItem(tapped);
}
