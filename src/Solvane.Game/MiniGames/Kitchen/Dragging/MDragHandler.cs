/*
 * Carries an ingredient from its card to the plates: OnBeginDrag remembers it and spawns a
 * picture, OnDrag moves that picture, and OnEndDrag passes the ingredient to the MDropHandler on
 * the plates' parent.
 */
using Solvane.Game.MiniGames.Kitchen.Orders;

namespace Solvane.Game.MiniGames.Kitchen.Dragging;

/// <summary>Lets a copy of its card's picture follow the pointer, and hands the ingredient over where it is let go.</summary>
public sealed class MDragHandler : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float HeldScale = 1.25f;

    static FoodMaterialEntity? sFoodMaterialEntity;

    Node? _itemBeingDragged;

    RootPanelScript FloatPanel => Node.GetInParent<RootPanelScript>()!;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Get<FoodMaterialScript>() is not { } card || !card.Draggable() || card.GetFoodMaterialEntity() is not { } food)
            return;

        sFoodMaterialEntity = food;
        _itemBeingDragged = Ui.Picture("Held", food.IconPath).Scaled(HeldScale).Spawn(FloatPanel.Node);
        GameSound.Tap.Play();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => _itemBeingDragged?.Position = Canvas.ScreenToWorld(Node, pointer.Position);

    public void OnEndDrag(PointerEvent pointer)
    {
        _itemBeingDragged?.Destroy();
        // A drag that was refused at its start still ends here, with null, which DropToThis
        // ignores. The static field is cleared only after the drop has read it.
        FloatPanel.mChosenContainer.Require<MDropHandler>().DropToThis(sFoodMaterialEntity, pointer);
        (_itemBeingDragged, sFoodMaterialEntity) = (null, null);
    }
}
