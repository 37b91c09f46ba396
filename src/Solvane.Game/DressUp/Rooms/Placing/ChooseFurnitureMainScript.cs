namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>
/// Chapter 3's furniture shop: ten pieces at 750 each, a cart of four and a budget of 3000. Once the budget is spent the chosen pieces
/// are unlocked in the chapter's furniture and copied into the player's stored room.
/// </summary>
public sealed class ChooseFurnitureMainScript : InteractionUI
{
    public const string Prefix = "_TAMBRO";
    public const string SpriteFolder = "UI/Chapter3Interactions/";
    public const int Budget = 3000;
    public const int PiecePrice = 750;

    public required Button fn01;
    public required Button fn02;
    public required Button fn03;
    public required Button fn04;
    public required Node[] selectImg;
    public string[] selectId = new string[4];
    public Dictionary<string, RoomItemResource> resources = [];
    public required Text price;
    public required Button nextbutton;
    public required RoomPlacingConfig config;
    public RoomPlacingConfig PlayerConfig = new();

    /// <summary>What the next button leads to once the budget is spent: the chapter's copy of the room.</summary>
    public Action? onNext;

    public void refreshCart(string name)
    {
        if (!resources.TryGetValue(name, out var piece))
            return;
        var slot = Array.FindIndex(selectImg, image => !image.ActiveSelf);
        if (slot < 0)
            return;
        selectImg[slot].SetActive(true);
        if (selectImg[slot].Get<Image>() is { } picture)
            picture.Sprite = Art.Sprite(SpriteFolder + piece.Name);
        selectId[slot] = name;
        refreshPrice();
    }

    public void refreshPrice()
    {
        var left = Budget - selectId.Sum(id => resources.TryGetValue(id, out var piece) ? piece.Price : 0);
        price.Value = left.ToText();
        nextbutton.Node.SetActive(left == 0);
        if (left == 0)
            ImportData([.. selectId.Select(id => Prefix + id)]);
    }

    public void ImportData(List<string> ids)
    {
        FurnitureLines.Unlock(config, ids);
        LoadTAMBROItemsRoom(config, PlayerConfig);
    }

    /// <summary>
    /// Merges the chapter's pieces into the room as stored, so that an arrangement saved before survives; with nothing stored the room
    /// chosen in chapter 1 is the start.
    /// </summary>
    public void LoadTAMBROItemsRoom(RoomPlacingConfig chapter, RoomPlacingConfig playerConfig)
    {
        var player = playerConfig.LoadFromPlayerPrefs();
        if (player == playerConfig && player.SavedItems.Count == 0 && string.IsNullOrWhiteSpace(player.RoomID))
            ChosenRoom(player);
        FurnitureLines.CopyInto(chapter, player);
        player.SaveToPlayerPrefs();
        PlayerConfig = player;
    }

    public void initData()
    {
        resources.Clear();
        for (var i = 1; i <= 10; i++)
            resources[i.ToText().PadLeft(2, '0')] = new RoomItemResource { Name = i.ToText(), Price = PiecePrice };
        Array.Fill(selectId, "0");
    }

    public void clickSelected() { }

    protected override void OnCreate() => initData();

    protected override void OnStart()
    {
        if (TalvernController.Instance.isNotchInScreen())
            Node.OffsetMax = Node.OffsetMax with { Y = -30 };
        nextbutton.Clicked.Add(() => onNext?.Invoke());
        Button[] slots = [fn01, fn02, fn03, fn04];
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = k;
            slots[k].Clicked.Add(() =>
            {
                selectImg[slot].SetActive(false);
                selectId[slot] = "0";
                refreshPrice();
            });
        }

        refreshPrice();
    }

    internal static void ChosenRoom(RoomPlacingConfig player)
    {
        var room = PrefsHelper.GetSelectedRoomNum();
        var id = room == "00" ? RoomPlacingConfig.DefaultRoomID : PrefsHelper.GetSelectedFloor() + "_" + room;
        var importer = new RoomDataImporter { config = player, Rooms = RoomCacheSource.Templates() };
        if (!importer.GetRoomData(id))
            importer.GetRoomData(RoomPlacingConfig.DefaultRoomID);
    }
}

/// <summary>One piece of chapter 3's furniture shop; its node's name is its id.</summary>
public sealed class ChoosFurnitureItemScript : Component
{
    public ChooseFurnitureMainScript? mainContent;

    protected override void OnStart() => Node.Get<Button>()?.Clicked.Add(() => mainContent?.refreshCart(Node.Name));
}
