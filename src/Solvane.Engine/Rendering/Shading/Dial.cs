namespace Solvane.Engine.Rendering.Shading;

/// <summary>A float input of a material, read as a progress: 0 at <c>From</c> and 1 at <c>To</c>.</summary>
public readonly record struct Dial(string Input, float From = 0, float To = 1)
{
    public static implicit operator Dial(string input) => new(input);

    public float Read(Material material) => Mathx.InverseLerp(From, To, material[Input]);
}
