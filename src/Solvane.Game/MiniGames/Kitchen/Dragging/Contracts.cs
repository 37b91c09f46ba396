using Solvane.Game.MiniGames.Kitchen.Orders;

namespace Solvane.Game.MiniGames.Kitchen.Dragging;

/// <summary>Something that the player may pick up.</summary>
public interface IDraggable
{
    bool Draggable();
}

/// <summary>Something that the player may drop things on.</summary>
public interface IDroppable
{
    bool Droppable();
}

/// <summary>Is told what was dropped on a plate.</summary>
public interface IPutFoodMaterialCallback
{
    void OnPutFoodMaterial(FoodMaterialEntity entity);
}

/// <summary>Is told when the last plate is finished.</summary>
public interface IAllCompletedCallback
{
    void OnAllCompleted();
}
