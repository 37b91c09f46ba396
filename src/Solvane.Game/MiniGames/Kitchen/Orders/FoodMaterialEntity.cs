namespace Solvane.Game.MiniGames.Kitchen.Orders;

/// <summary>An ingredient. Two are the same when all three fields are.</summary>
public sealed record FoodMaterialEntity(int Id, string Name, string IconPath)
{
    public override string ToString() => $"Id: {Id}, Name: {Name}, IconPath: {IconPath}";
}
