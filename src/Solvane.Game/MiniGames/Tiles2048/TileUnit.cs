namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>
/// One tile of the board: a number on a coloured card, or the player's or an enemy's figure, with the bump of a slide, the pop of a
/// merge and the burst of an enemy removed.
/// </summary>
public sealed class TileUnit : Component
{
    const float EffectSeconds = 1;
    const float Edge = 0.5f;
    const float RiseSeconds = 0.15f;

    public Text? textNumber;
    public Shape? bg;

    /// <summary>Label and card colours by the rank of a value, from 2 up to 2048.</summary>
    public Color[] textColour = new Color[11];
    public Color[] unitColour = new Color[11];
    public int currentColourIndex;
    public int gridValue;
    public Node? Player;
    public Node? Enemy;

    /// <summary>The effects, made where the tile is and left to outlive it.</summary>
    public Func<Node>? parClash;
    public Func<Node>? parMerge;
    public Func<Node>? parHit;

    /// <summary>Where the effects go: the board's own layer, in front of the tiles.</summary>
    public Node? effectLayer;

    public Node? animGlow;
    public bool castingEfx;

    /// <summary>The tile's size in the board's units, which its edge effects are placed by.</summary>
    public float side = 136;

    /// <summary>The rank of a value: 2 is 0, 4 is 1 and so on to 2048, 10; anything else is 11.</summary>
    public int getColourIndex(int value) => currentColourIndex = value switch
    {
        2 => 0,
        4 => 1,
        8 => 2,
        16 => 3,
        32 => 4,
        64 => 5,
        128 => 6,
        256 => 7,
        512 => 8,
        1024 => 9,
        2048 => 10,
        _ => 11,
    };

    public void SetUnitValue(int value, float delay) => StartRoutine(SetUnitValueCoroutine(value, delay));

    public IEnumerator SetUnitValueCoroutine(int value, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Show(value);
    }

    /// <summary>Shows a value at once.</summary>
    public void Show(int value)
    {
        gridValue = value;
        var isFigure = value is GridRules.Player or GridRules.Enemy;
        Player?.SetActive(value == GridRules.Player);
        Enemy?.SetActive(value == GridRules.Enemy);
        bg?.Node.SetActive(!isFigure);
        if (textNumber is null)
            return;
        textNumber.Value = isFigure ? "" : value.ToText();
        if (isFigure)
            return;

        // The tables hold one entry a rank; a value past them keeps the last.
        var rank = Math.Min(getColourIndex(value), textColour.Length - 1);
        textNumber.Color = textColour[rank];
        textNumber.FontSize = value switch
        {
            < 100 => side * 0.46f,
            < 1000 => side * 0.38f,
            _ => side * 0.3f,
        };
        bg?.Style = bg.Style with { Fill = unitColour[rank], FillEnd = unitColour[rank] };
    }

    /// <summary>The bump at the tile's leading edge as it slides; one at a time.</summary>
    public void ShowHitEfx(Board2048.Direction dir, float delay)
    {
        if (castingEfx)
            return;
        castingEfx = true;
        StartRoutine(ShowHitEfxCoroutine(dir, delay));
    }

    public IEnumerator ShowHitEfxCoroutine(Board2048.Direction dir, float delay)
    {
        yield return Wait.Seconds(delay);
        var offset = dir switch
        {
            Board2048.Direction.up => new Vector2(0, Edge),
            Board2048.Direction.down => new Vector2(0, -Edge),
            Board2048.Direction.left => new Vector2(-Edge, 0),
            _ => new Vector2(Edge, 0),
        };
        Burst(parClash, offset * side, rotation: 0)?.Destroy(EffectSeconds);
        castingEfx = false;
    }

    public void ShowMergeEfx(float delay) => StartRoutine(ShowMergeEfxCoroutine(delay));

    public IEnumerator ShowMergeEfxCoroutine(float delay)
    {
        yield return Wait.Seconds(delay);
        Burst(parMerge, Vector2.Zero, rotation: 0)?.Destroy(EffectSeconds);

        // "tileUnit_ScaleBounce" and "tileUnit_Glow": the tile bounces and shines, and rises in front of its neighbours meanwhile.
        Node.KillTweens(complete: true);
        Node.PunchScale(new Vector2(0.18f), 0.3f, vibrato: 4);
        if (animGlow is { } glow)
        {
            glow.SetActive(true);
            glow.DrawAlpha = 1;
            Tween.To(1, 0, 0.45f, alpha => glow.DrawAlpha = alpha).WithTarget(this).OnComplete(() => glow.SetActive(false));
        }

        Node.BringToFront();
        yield return Wait.Seconds(RiseSeconds * 2);
        RestoreMaterial();
    }

    /// <summary>Back among the other tiles once the merge has shone.</summary>
    public void RestoreMaterial() => Node.DrawScale = 1;

    /// <summary>The burst of an enemy that the player removes, which stays on after the tile is gone.</summary>
    public void ShowHitEfx() => Burst(parHit, Vector2.Zero, Node.Rotation);

    Node? Burst(Func<Node>? make, Vector2 offset, float rotation)
    {
        if (make is null)
            return null;
        var effect = make();
        effect.Spawn(effectLayer ?? Node.Parent);
        effect.AnchoredPosition = Node.AnchoredPosition + offset;
        effect.Rotation = rotation;
        effect.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Play());
        return effect;
    }
}
