using Solvane.Game.MiniGames.Kitchen.Orders;

namespace Solvane.Game.MiniGames.Kitchen.Dragging;

/// <summary>On the parent of the plates: passes a drop to the plate under the pointer, and notices when all are finished.</summary>
public sealed class MDropHandler : Component
{
    IAllCompletedCallback? _mAllCompletedCallback;

    public void SetAllCompletedCallback(IAllCompletedCallback callback) => _mAllCompletedCallback = callback;

    /// <summary>A finished table takes nothing, or each further drop would win the game again.</summary>
    public void DropToThis(FoodMaterialEntity? entity, PointerEvent pointer)
    {
        if (entity is null || pointer.Over?.Get<PlateScript>() is not { } plate || !plate.Droppable() || IsAllCompleted())
            return;

        plate.PutFoodMaterial(entity);
        if (IsAllCompleted())
            _mAllCompletedCallback?.OnAllCompleted();
    }

    public bool IsAllCompleted() =>
        Node.ChildCount > 0 && Node.Children.All(static child => child.Get<CharacterSlotScript>()?.IsCompleted() == true);
}
