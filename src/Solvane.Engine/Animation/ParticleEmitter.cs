using SkiaSharp;

namespace Solvane.Engine.Animation;

/// <summary>
/// Throws out small sprites or discs, in its node's own units: points on a canvas, world units elsewhere. Each pair of numbers
/// is a range from which every particle draws its own value.
/// </summary>
// The framework's collections over value types of the engine's own or of Skia are not precompiled, and each of their methods
// would be compiled as it is first called: in the frame of the first burst. Particles and the places where they are drawn
// are held in plain arrays instead.
public sealed class ParticleEmitter : Visual
{
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    Particle[] particles = [];
    int alive;
    Color[] palette = [Color.White];
    float elapsed;
    float owed;

    /// <summary>With none, particles are discs.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors
    {
        get => palette;
        set
        {
            var colors = new Color[value.Count];
            for (var i = 0; i < colors.Length; i++)
                colors[i] = value[i];
            palette = colors;
        }
    }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>For how many seconds it emits. By default that is for ever, or just the burst if there is one and no rate.</summary>
    public float? Duration { get; set; }

    public int Limit { get; set; } = 300;

    /// <summary>The size of the box about the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.6f, 1);
    public (float Min, float Max) Size { get; set; } = (12, 24);
    public (float Min, float Max) Speed { get; set; } = (80, 200);

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Over a life from 0 to 1.</summary>
    public Curve Opacity { get; set; } = Curve.Straight((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));

    /// <summary>A particle's size at its death, as a share of that at its birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Whether particles stay where they were thrown when the node moves on.</summary>
    public bool LeavesBehind { get; init; }

    /// <summary>Raised when the last particle has died and no more will come.</summary>
    public Signal Finished { get; } = new();

    public bool IsEmitting { get; private set; }
    public int Count => alive;

    /// <summary>Whether it still emits or any particle lives.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    protected internal override Rect? Extent => Count > 0 ? null : default(Rect);

    /// <summary>Starts this emitter and those below its node.</summary>
    public void Play() => Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Begin());

    /// <summary>Stops this emitter and those below its node. Living particles go on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
            emitter.End(clear);
    }

    public void Emit(int count)
    {
        if (count > 0 && Count < Limit)
            Changed();
        for (var i = 0; i < count && Count < Limit; i++)
        {
            var place = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
            if (alive == particles.Length)
            {
                var grown = new Particle[Math.Max(16, particles.Length * 2)];
                Array.Copy(particles, grown, alive);
                particles = grown;
            }
            particles[alive++] = new Particle
            {
                Origin = LeavesBehind ? Node.Position : default,
                Position = place,
                Velocity = new Vector2(Roll(Speed), 0).Rotated(Roll(Direction)),
                Life = Roll(Life),
                Size = Roll(Size),
                Rotation = Spin == default ? 0 : Rng.Range(0f, 360f),
                Spin = Roll(Spin),
                Color = palette[Rng.Range(0, palette.Length)],
            };
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => End(clear: true);

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (!IsPlaying || delta == 0)
            return;
        if (Count > 0)
            Changed();

        var living = 0;
        for (var i = 0; i < alive; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * Math.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age < particle.Life)
                particles[living++] = particle;
        }
        alive = living;

        if (IsEmitting)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            elapsed += delta;
            IsEmitting = elapsed < (Duration ?? (Burst > 0 && Rate == 0 ? 0 : float.PositiveInfinity));
        }
        if (!IsPlaying)
            Finished.Raise();
    }

    protected internal override void Draw(Painter painter)
    {
        var image = Sprite?.Texture.Decoded();
        if (Sprite is not null && image is not null)
        {
            DrawSprites(painter, Sprite, image);
            return;
        }
        for (var i = 0; i < alive; i++)
        {
            ref readonly var particle = ref particles[i];
            var t = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, EndScale, t);
            var color = Color * particle.Color * Color.White.WithAlpha(Opacity.Evaluate(t));
            var canvas = painter.LocalCanvas();
            canvas.Translate((particle.Position + (LeavesBehind ? Node.ToLocal(particle.Origin) : default)).ToSkia());
            canvas.DrawCircle(0, 0, size / 2, painter.Paint(color));
        }
    }

    // Each call draws a run of particles that sample one level of the sprite's mipmaps; the arrays are kept by their level and
    // length, as AtlasKey gives them.
    readonly Dictionary<int, AtlasCall> calls = [];
    int[] levelOf = [];
    readonly List<SKImage> levels = [];
    SKImage? levelsOf;

    /// <summary>
    /// For each level, the part of the sprite that is drawn: its pixels that are not transparent and two of the level's
    /// pixels about them, which is as far as a smoothed edge reaches. The rest draws nothing, yet costs as much to filter.
    /// </summary>
    SKRect[] visible = [];
    SKRect visibleOf;

    /// <summary>Whether particles leave out their sprite's transparent margin; off only to compare the two.</summary>
    internal static bool TrimsMargins { get; set; } = true;

    /// <summary>
    /// Draws the particles, in their order, in one call for each run of them that samples one level of detail. One call for
    /// each particle would cost many times the drawing: it looks the mipmaps up and sets up the blending each time.
    /// </summary>
    void DrawSprites(Painter painter, Sprite sprite, SKImage image)
    {
        if (alive == 0)
            return;
        if (levelsOf != image)
            MakeLevels(image);
        if (visibleOf != sprite.Source || visible.Length != levels.Count)
            FindVisible(sprite.Source);

        if (levelOf.Length < alive)
            levelOf = new int[particles.Length];
        var devicePerUnit = Scale(painter);
        for (var i = 0; i < alive; i++)
            levelOf[i] = LevelFor(SizeOf(particles[i]) / sprite.Source.Width * devicePerUnit);

        var canvas = painter.LocalCanvas();
        // The colours carry the tint; the paint only draws.
        var paint = painter.Paint(Color.White);
        paint.Color = SKColors.White;
        for (var start = 0; start < alive;)
        {
            var level = levelOf[start];
            var end = start;
            while (end < alive && levelOf[end] == level)
                end++;
            var run = end - start;
            if (!calls.TryGetValue(AtlasKey(level, run), out var call))
                calls[AtlasKey(level, run)] = call = new AtlasCall(run);
            var shrink = 1f / (1 << level);
            var whole = new SKRect(sprite.Source.Left * shrink, sprite.Source.Top * shrink, sprite.Source.Right * shrink, sprite.Source.Bottom * shrink);
            for (var k = 0; k < run; k++)
            {
                var particle = particles[start + k];
                var t = particle.Age / particle.Life;
                var box = sprite.Size * (SizeOf(particle) / sprite.Size.X);
                var scale = box.X / sprite.Source.Width / shrink;

                // Drawn at less than half a pixel to one of its level's, as only below its smallest level, its smoothed edge
                // would reach past that margin: then it is drawn whole.
                var drawn = TrimsMargins && scale * devicePerUnit >= 0.5f ? visible[level] : whole;
                var (inX, inY) = (drawn.Left - whole.Left, drawn.Top - whole.Top);

                // As the sprite turned about its centre, in the canvas's space, whose y axis points down; the part drawn lies
                // as far in from the sprite's corner as it is on the level.
                var centre = (particle.Position + (LeavesBehind ? Node.ToLocal(particle.Origin) : default)).ToSkia();
                var (sin, cos) = MathF.SinCos(-particle.Rotation * MathF.PI / 180);
                var (x, y) = (centre.X - cos * box.X / 2 + sin * box.Y / 2, centre.Y - sin * box.X / 2 - cos * box.Y / 2);
                call.Sprites[k] = drawn;
                call.Places[k] = new SKRotationScaleMatrix(scale * cos, scale * sin,
                    x + scale * (cos * inX - sin * inY), y + scale * (sin * inX + cos * inY));
                call.Colors[k] = (Color * particle.Color * Color.White.WithAlpha(Opacity.Evaluate(t)) * painter.Tint).ToSkia();
            }
            canvas.DrawAtlas(levels[level], call.Sprites, call.Places, call.Colors, SKBlendMode.Modulate, Painter.Smooth, paint);
            start = end;
        }
    }

    static int AtlasKey(int level, int run) => level << 16 | run;

    /// <summary>The arrays that one call of a run's length draws from.</summary>
    sealed class AtlasCall(int run)
    {
        public readonly SKRect[] Sprites = new SKRect[run];
        public readonly SKRotationScaleMatrix[] Places = new SKRotationScaleMatrix[run];
        public readonly SKColor[] Colors = new SKColor[run];
    }

    float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, EndScale, particle.Age / particle.Life);

    static float Scale(Painter painter) => MathF.Sqrt(MathF.Abs(painter.ToDevice.GetDeterminant()));

    /// <summary>The level of the mipmaps that a sprite drawn at that many pixels to a texel is sampled from, as Skia picks it.</summary>
    int LevelFor(float pixelsPerTexel) =>
        pixelsPerTexel >= 1 ? 0 : Math.Clamp((int)MathF.Floor(MathF.Log2(1 / pixelsPerTexel)), 0, levels.Count - 1);

    /// <summary>The sprite's texture halved again and again, each level as Skia makes it for sampling.</summary>
    void MakeLevels(SKImage image)
    {
        ForgetLevels();
        levelsOf = image;
        levels.Add(image);
        var nearest = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        for (var (width, height) = (image.Width / 2, image.Height / 2); width >= 1 && height >= 1; (width, height) = (width / 2, height / 2))
        {
            levels.Add(Raster.Draw(width, height, canvas =>
            {
                canvas.Scale((float)width / image.Width, (float)height / image.Height);
                canvas.DrawImage(image, 0, 0, nearest);
            }));
        }
    }

    /// <summary>Finds the part of the sprite that each level draws, or all of it where the pixels cannot be read.</summary>
    void FindVisible(SKRect source)
    {
        visible = new SKRect[levels.Count];
        visibleOf = source;
        for (var level = 0; level < levels.Count; level++)
        {
            var shrink = 1f / (1 << level);
            var whole = new SKRect(source.Left * shrink, source.Top * shrink, source.Right * shrink, source.Bottom * shrink);
            visible[level] = OpaqueBounds(levels[level], whole) is { IsEmpty: false } bounds
                ? SKRect.Intersect(whole, SKRect.Inflate(bounds, 2, 2))
                : whole;
        }
    }

    /// <summary>
    /// The bounds of the pixels that are not transparent among those that the area touches and those next to them, which a
    /// smoothed edge samples too; empty if none is.
    /// </summary>
    static unsafe SKRect? OpaqueBounds(SKImage image, SKRect area)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKImageInfo.PlatformColorType || pixmap.AlphaType != SKAlphaType.Premul)
            return null;
        var touched = new SKRectI((int)MathF.Floor(area.Left) - 1, (int)MathF.Floor(area.Top) - 1, (int)MathF.Ceiling(area.Right) + 1, (int)MathF.Ceiling(area.Bottom) + 1);
        var within = SKRectI.Intersect(touched, SKRectI.Create(image.Width, image.Height));
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = within.Top; y < within.Bottom; y++)
        {
            var row = (uint*)((byte*)pixmap.GetPixels() + (long)y * pixmap.RowBytes);
            var first = within.Left;
            while (first < within.Right && row[first] == 0)
                first++;
            if (first == within.Right)
                continue;
            var last = within.Right - 1;
            while (row[last] == 0)
                last--;
            (top, bottom) = (Math.Min(top, y), y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
        }
        return top == int.MaxValue ? SKRect.Empty : new SKRect(left, top, right, bottom);
    }

    void ForgetLevels()
    {
        foreach (var level in levels.Skip(1))
            level.Dispose();
        levels.Clear();
        visible = [];
        levelsOf = null;
    }

    protected override void OnDestroy()
    {
        ForgetLevels();
        base.OnDestroy();
    }

    static float Roll((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    void Begin()
    {
        (IsEmitting, elapsed) = (true, 0);
        Emit(Burst);
    }

    void End(bool clear)
    {
        IsEmitting = false;
        if (!clear || Count == 0)
            return;
        alive = 0;
        Changed();
    }

    struct Particle
    {
        public Vector2 Origin;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public Color Color;
    }
}
