namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>A shop's item area that lists room furniture on tool buttons: the player's own of a category, then the shop's.</summary>
public class BusinessItemView : Shop.ItemView
{
    public RoomPlacingConfig? PlayerConfig;
    public required Node ItemGroup;
    public required Template ItemPrefab;

    public virtual RoomPlacingConfig? BusinessConfig { get; set; }

    /// <summary>The shop bar names a category by its name; a name of no category leaves the panel as it is.</summary>
    public override void UpdateView(string category)
    {
        if (Enum.TryParse<RoomItemType>(category, out var type) && Enum.IsDefined(type) && type != RoomItemType.Error)
            ShowItems(type);
    }

    public virtual void ShowItems(RoomItemType type)
    {
        ClearPanel();
        foreach (var resource in Offered(type))
            ItemPrefab.Instantiate(ItemGroup).Require<RoomItemToolButton>().SetItemResource(resource);
    }

    public virtual void ClearPanel() => ItemGroup.DestroyChildren();

    protected virtual IEnumerable<RoomItemResource> Offered(RoomItemType type) =>
        [.. PlayerConfig?.GetItemsFromCatagory(type) ?? [], .. BusinessConfig?.GetItemsFromCatagory(type) ?? []];
}
