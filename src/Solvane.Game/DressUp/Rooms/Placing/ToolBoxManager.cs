namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The strip of furniture under the room: the room's own furniture of one category, then the shop's.</summary>
public sealed class ToolBoxManager : BusinessItemView
{
    public ToggleGroup? ToggleGroup;
    public Color NormalColor = Color.White;
    public Color HightLightColor = Color.White;
    public List<Toggle> CatagoryButtons = [];

    RoomPlacingConfig? businessConfig;

    public event EventHandler? BusinessConfigLoadEvent;

    /// <summary>The player's configuration that the screen set up, whose furniture is the room's own.</summary>
    public RoomPlacingConfig? Config
    {
        get => PlayerConfig;
        set => PlayerConfig = value;
    }

    /// <summary>The shop's furniture of this visit; setting it has the editor place the stored shop pieces.</summary>
    public override RoomPlacingConfig? BusinessConfig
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

    public override void ShowItems(RoomItemType type)
    {
        Shown = type;
        base.ShowItems(type);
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

    /// <summary>
    /// The editor's working configuration is the stored one once it has been read, and it holds what the chapters added; it is
    /// offered, so that chapter furniture stays on offer after a restart. A shop piece that the room already holds is offered once.
    /// </summary>
    protected override IEnumerable<RoomItemResource> Offered(RoomItemType type)
    {
        var own = RoomPlacingManager.Instance is { } editor && editor.BoxManager == this ? editor.Config : Config;
        var list = own?.GetItemsFromCatagory(type) ?? [];
        if (BusinessConfig is { } shop)
            list.AddRange(shop.GetItemsFromCatagory(type).Where(piece => list.All(mine => mine.ID != piece.ID)));
        return list;
    }

    protected override void OnStart() => ShowItems(RoomItemType.Curtain);
}
