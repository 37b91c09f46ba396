namespace Solvane.Game.Story.Engine.Steps;

/// <summary>The point in a comic at which the rest must be bought.</summary>
public sealed class PayEntity
{
    /// <summary>The scroll position at which the pay dialog appears (1 is the top).</summary>
    public float key;
    public bool isShow;
    public bool isPay;
    public string productId = "";
}
