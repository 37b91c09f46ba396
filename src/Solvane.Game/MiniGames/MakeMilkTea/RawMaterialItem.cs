namespace Solvane.Game.MiniGames.MakeMilkTea;

/// <summary>One material on the counter: tapped in its turn, it goes into the cup and changes the cup's picture.</summary>
public sealed class RawMaterialItem : Component
{
    /// <summary>Its place in the recipe, counting from 0.</summary>
    public int MaterialOrder;

    /// <summary>What the cup shows once this material is in; none for a material that cannot be seen, such as the syrup.</summary>
    public Sprite? ChangeCupTexture;

    public Button? Button;

    public event EventHandler? OnClickEvent;

    protected override void OnCreate()
    {
        Button ??= Node.Get<Button>();
        Button?.Clicked.Add(() => OnClickEvent?.Invoke(this, EventArgs.Empty));
    }
}
