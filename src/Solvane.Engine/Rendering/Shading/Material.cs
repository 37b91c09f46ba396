namespace Solvane.Engine.Rendering.Shading;

/// <summary>A shader with the values of its named inputs. Visuals that share a material change together; copy it to part them.</summary>
public sealed class Material(Shader? shader = null)
{
    public const string ColorInput = "_Color";
    public const string MainTextureInput = "_MainTex";

    Dictionary<string, Vector4> numbers = [];
    Dictionary<string, Texture?> textures = [];

    public string Name { get; set; } = "";

    /// <summary>Grows whenever an input changes.</summary>
    internal int Version { get; private set; }

    /// <summary>With none, the material only tints.</summary>
    public Shader? Shader { get; } = shader;

    public Color Color
    {
        get => GetColor(ColorInput);
        set => SetColor(ColorInput, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureInput);
        set => SetTexture(MainTextureInput, value);
    }

    /// <summary>A float input, 0 until it is set: <c>new Material(shader) { ["_Process"] = 1 }</c>.</summary>
    public float this[string input]
    {
        get => GetVector(input).X;
        set => SetVector(input, new Vector4(value, 0, 0, 0));
    }

    public Vector4 GetVector(string input) => numbers.GetValueOrDefault(input);

    public void SetVector(string input, Vector4 value)
    {
        if (numbers.TryGetValue(input, out var old) && old == value)
            return;
        numbers[input] = value;
        Version++;
        Redraw.Request();
    }

    /// <summary>White until it is set.</summary>
    public Color GetColor(string input) => numbers.TryGetValue(input, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.White;

    public void SetColor(string input, Color color) => SetVector(input, new Vector4(color.R, color.G, color.B, color.A));

    public Texture? GetTexture(string input) => textures.GetValueOrDefault(input);

    public void SetTexture(string input, Texture? texture)
    {
        textures[input] = texture;
        Version++;
        Redraw.Request();
    }

    public Material Copy() => new(Shader) { Name = Name, numbers = new(numbers), textures = new(textures) };
}
