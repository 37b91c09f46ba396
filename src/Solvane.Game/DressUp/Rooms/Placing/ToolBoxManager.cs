namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The strip of furniture under the room: the room's own furniture of one category, then the shop's.</summary>
public sealed class ToolBoxManager : Shop.ItemView
{
    public ToggleGroup? ToggleGroup;

    /// <summary>The player's configuration as the screen loaded it, whose furniture is offered.</summary>
    public RoomPlacingConfig? Config;
    public required Node ItemGroup;
    public required Template ItemPrefab;
    public Color NormalColor = Color.White;
    public Color HightLightColor = Color.White;
    public List<Toggle> CatagoryButtons = [];

    RoomPlacingConfig? businessConfig;

    public event EventHandler? BusinessConfigLoadEvent;

    /// <summary>The shop's furniture of this visit; setting it has the editor place the stored shop pieces.</summary>
    public RoomPlacingConfig? BusinessConfig
    {
        get => businessConfig;
        set
        {
            businessConfig = value;
            if (value is not null)
                BusinessConfigLoadEvent?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>The category now shown.</summary>
    public RoomItemType Shown { get; private set; } = RoomItemType.Curtain;

    public void ShowItems(RoomItemType type)
    {
        Shown = type;
        ClearPanel();
        foreach (var resource in Offered(type))
            ItemPrefab.Instantiate(ItemGroup).Require<RoomItemToolButton>().SetItemResource(resource);
    }

    /// <summary>The shop bar names a category by its name; a name of no category leaves the strip as it is.</summary>
    public override void UpdateView(string category)
    {
        if (Enum.TryParse<RoomItemType>(category, out var type) && type != RoomItemType.Error)
            ShowItems(type);
    }

    public void OnChangeType(bool value)
    {
        if (ToggleGroup?.Selected is not { } toggle)
            return;
        ShowItems((RoomItemType)toggle.Node.SiblingIndex);
        UpdateLayout();
    }

    public void UpdateLayout()
    {
        foreach (var toggle in CatagoryButtons)
        {
            if (toggle.Node.Get<Image>() is { } image)
                image.Color = toggle.IsOn ? HightLightColor : NormalColor;
        }
    }

    public void ClearPanel() => ItemGroup.DestroyChildren();

    /// <summary>
    /// The editor's working configuration is the stored one once it has been read, and it holds what the chapters added; it is
    /// offered, so that chapter furniture stays on offer after a restart.
    /// </summary>
    IEnumerable<RoomItemResource> Offered(RoomItemType type)
    {
        var own = RoomPlacingManager.Instance is { } editor && editor.BoxManager == this ? editor.Config : Config;
        var list = own?.GetItemsFromCatagory(type) ?? [];
        if (BusinessConfig is { } shop)
            list.AddRange(shop.GetItemsFromCatagory(type).Where(piece => list.All(mine => mine.ID != piece.ID)));
        return list;
    }

    protected override void OnStart() => ShowItems(RoomItemType.Curtain);
}
