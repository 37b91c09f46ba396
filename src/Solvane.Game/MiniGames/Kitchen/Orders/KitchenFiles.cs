namespace Solvane.Game.MiniGames.Kitchen.Orders;

/// <summary>The file of the ingredients on the shelves.</summary>
public sealed record FoodMaterialList(FoodMaterialEntity[]? MaterialList)
{
    public const string Path = "Json/Kitchen/FoodMaterialList";
}

/// <summary>The file of the people at the table and what each wants.</summary>
public sealed record CharacterSlotList(CharacterSlotEntity[]? SlotList)
{
    public const string Path = "Json/Kitchen/CharacterSlotList";
}

/// <summary>Someone at the table. <paramref name="Photo"/> is the path of their figures, less the expression.</summary>
public sealed record CharacterEntity(int Id, string Name, string Photo);
