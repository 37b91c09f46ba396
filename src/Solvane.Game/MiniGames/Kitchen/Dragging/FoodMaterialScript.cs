/*
 * Ties an ingredient to its card's picture and name, and gives it to MDragHandler when a drag
 * begins.
 */
using Solvane.Game.MiniGames.Kitchen.Orders;

namespace Solvane.Game.MiniGames.Kitchen.Dragging;

/// <summary>An ingredient's card on a shelf. It is never used up.</summary>
public sealed class FoodMaterialScript : Component, IDraggable
{
    public required Image _mIcon;
    public required Text _mName;

    /// <summary>
    /// Null until SetFoodMaterialEntiry runs; no drag starts from such a card.
    /// </summary>
    FoodMaterialEntity? _mFoodMaterialEntity;

    public void SetFoodMaterialEntiry(FoodMaterialEntity entity)
    {
        _mFoodMaterialEntity = entity;
        _mName.Value = entity.Name;
        _mIcon.Sprite = Art.Sprite(entity.IconPath);
        _mIcon.SetNativeSize();
    }

    public FoodMaterialEntity? GetFoodMaterialEntity() => _mFoodMaterialEntity;

    public bool Draggable() => true;
}
