namespace Solvane.Game.UI.Effects;

/// <summary>Tints its node's image, or else its text, through a material of its own.</summary>
public sealed class ChangeColor : Component
{
    public Color color = Color.White;

    protected override void OnStart()
    {
        if ((Get<Image>() ?? (Graphic?)Get<Text>()) is not { } graphic)
            return;

        graphic.Material = graphic.Material?.Copy() ?? new Material();
        graphic.Material.Color = color;
    }
}
