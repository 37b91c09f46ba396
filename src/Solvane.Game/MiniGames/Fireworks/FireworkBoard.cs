namespace Solvane.Game.MiniGames.Fireworks;

/// <summary>The row of lamps that light as the fireworks go up.</summary>
public sealed class FireworkBoard : BaseBoard
{
    public const string NormalPattern = "LevelNormal_{0}";
    public const string ActivationPattern = "LevelActivation_{0}";

    public List<Image> FireworkLevels = [];
    public SpriteAtlas? SpriteResources;

    public override void InitializeBoard(params object?[] paras)
    {
        ResetBoard();
        base.InitializeBoard(paras);
    }

    /// <summary>Lights the lamp whose index is given as text or number.</summary>
    public override void SetData(params object?[] paras)
    {
        if (paras is [var first, ..] && int.TryParse(Convert.ToString(first, Invariant.Culture), out var index)
            && index >= 0 && index < FireworkLevels.Count)
            Light(index);
        base.SetData(paras);
    }

    public override void ResetBoard()
    {
        for (var index = 0; index < FireworkLevels.Count; index++)
            FireworkLevels[index].Sprite = Find(NormalPattern, index + 1);
        base.ResetBoard();
    }

    /// <summary>Whether the lamp shows its lit picture.</summary>
    public bool IsLit(int index) => FireworkLevels[index].Sprite == Find(ActivationPattern, index + 1);

    internal void Light(int index) => FireworkLevels[index].Sprite = Find(ActivationPattern, index + 1);

    Sprite? Find(string pattern, int number)
    {
        var name = string.Format(Invariant.Culture, pattern, number);
        return SpriteResources?.Sprites.FirstOrDefault(sprite => sprite.Name == name);
    }
}
