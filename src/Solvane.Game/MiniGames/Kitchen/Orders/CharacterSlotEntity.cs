namespace Solvane.Game.MiniGames.Kitchen.Orders;

/// <summary>One person's order, and how much of it is on their plate.</summary>
public sealed class CharacterSlotEntity(CharacterEntity character)
{
    public CharacterEntity Character = character;
    public FoodMaterialEntity[] FoodMaterialList = [];
    public string TipText = "";

    /// <summary>The picture of the finished sandwich.</summary>
    public string Sandwich = "";

    List<FoodMaterialWithStatus> _mFoodMaterialWithStatusList = [];

    /// <summary>The share of the order that has been put. An empty order stays at none.</summary>
    public float GetProcess() =>
        _mFoodMaterialWithStatusList.Count(static food => food.MHad) / (float)Math.Max(1, _mFoodMaterialWithStatusList.Count);

    public bool IsCompleted() => GetProcess() == 1;

    public void PopulateFrom(IEnumerable<FoodMaterialEntity> list)
    {
        FoodMaterialList = [.. list];
        WrapData();
    }

    public void WrapData() => _mFoodMaterialWithStatusList = [.. FoodMaterialList.Select(static food => new FoodMaterialWithStatus(food))];

    public void Reset() => WrapData();

    /// <returns>Whether the plate takes it: it is part of the order, even a second time, or the order is complete.</returns>
    public bool Feed(FoodMaterialEntity? entity)
    {
        if (entity is null)
            return false;
        if (IsCompleted())
            return true;

        var wanted = _mFoodMaterialWithStatusList.FindAll(food => food.MFoodMaterialEntity == entity);
        wanted.ForEach(static food => food.MHad = true);
        return wanted.Count > 0;
    }

    sealed record FoodMaterialWithStatus(FoodMaterialEntity MFoodMaterialEntity)
    {
        public bool MHad { get; set; }
    }
}
