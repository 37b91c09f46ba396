/*
 * Forwards each ingredient dropped on it to the one registered callback, which CharacterSlotScript
 * sets in OnCreate; without a callback the drop does nothing.
 */
using Solvane.Game.MiniGames.Kitchen.Orders;

namespace Solvane.Game.MiniGames.Kitchen.Dragging;

/// <summary>The area that takes one person's ingredients.</summary>
public sealed class PlateScript : Component, IDroppable
{
    IPutFoodMaterialCallback? _mCallback;

    public void SetPutFoodMaterialCallback(IPutFoodMaterialCallback callback) => _mCallback = callback;

    public void PutFoodMaterial(FoodMaterialEntity entity) => _mCallback?.OnPutFoodMaterial(entity);

    public bool Droppable() => true;
}
