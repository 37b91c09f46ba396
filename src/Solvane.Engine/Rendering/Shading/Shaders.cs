using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Solvane.Engine.Rendering.Shading;

/// <summary>The stock shaders. Each is told the names of the material's inputs that drive it.</summary>
public static class Shaders
{
    const int NoiseSide = 48;

    static readonly Lazy<SKImage> Noise = new(() => Raster.Draw(NoiseSide, NoiseSide, canvas =>
    {
        using var clouds = SKShader.CreatePerlinNoiseFractalNoise(0.14f, 0.14f, numOctaves: 2, seed: 7);
        using var paint = new SKPaint { Shader = clouds };
        canvas.DrawPaint(paint);
    }));

    /// <summary>The stock shaders that, whenever they draw an effect, draw all of it within one layer.</summary>
    static readonly ConditionalWeakTable<Shader, object> OneLayer = [];

    /// <summary>
    /// Whether the shader draws any effect within one layer: it can then be drawn apart from the first frame in which its
    /// inputs change, even if it has drawn only plainly until then.
    /// </summary>
    internal static bool DrawsInOneLayer(Shader shader) => OneLayer.TryGetValue(shader, out _);

    static Shader InOneLayer(Shader shader)
    {
        OneLayer.Add(shader, OneLayer);
        return shader;
    }

    /// <summary>The noise's alpha, from 0 to 1, row by row.</summary>
    static readonly Lazy<float[]> NoiseAlpha = new(() =>
    {
        using var alpha = new SKBitmap(new SKImageInfo(NoiseSide, NoiseSide, SKColorType.Alpha8, SKAlphaType.Premul));
        Noise.Value.ReadPixels(alpha.Info, alpha.GetPixels(), alpha.RowBytes, 0, 0);
        return [.. alpha.GetPixelSpan().ToArray().Select(value => value / 255f)];
    });

    /// <summary>A slanted band of light that crosses the picture from left to right.</summary>
    public static Shader Shine(Dial progress) => pass =>
    {
        var t = progress.Read(pass.Material);
        if (t is <= 0 or >= 0.99f)
        {
            pass.DrawContent();
            return;
        }

        pass.BeginLayer();
        pass.DrawContent();
        var box = pass.Box;
        var half = new Vector2(0.9f, -0.4f) * Math.Min(box.Width, box.Height) * 0.4f;
        var reach = half.X * 2 + box.Height / 4;
        var centre = box.Center with { X = float.Lerp(box.Left - reach, box.Right + reach, t) };
        var (from, to) = ((centre - half).ToSkia(), (centre + half).ToSkia());
        const byte peak = 170;
        if (pass.TryGetPixels(out var pixels, out var clip, out var toPixels) && LightBand.TryBlend(pixels, clip, toPixels, from, to, peak))
            return;

        SKColor[] light = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(peak), SKColors.White.WithAlpha(0)];
        using var band = SKShader.CreateLinearGradient(from, to, light, SKShaderTileMode.Clamp);

        // Beyond its two edges the band is clear, so only the strip between them is blended: over a whole card that
        // costs more than the rest of the frame.
        using var strip = Strip(from, to, box.ToSkia());
        using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
        pass.Canvas.DrawPath(strip, paint);
    };

    /// <summary>
    /// The strip between the lines through <paramref name="from"/> and <paramref name="to"/> that are square to the way
    /// between them, reaching past the box and a little wider on each side, so that not even the faintest edge of a
    /// gradient between them is cut.
    /// </summary>
    static SKPath Strip(SKPoint from, SKPoint to, SKRect box)
    {
        const float margin = 3f;
        var way = to - from;
        way = new SKPoint(way.X / way.Length, way.Y / way.Length);
        var (start, end) = (from - new SKPoint(way.X * margin, way.Y * margin), to + new SKPoint(way.X * margin, way.Y * margin));
        var far = (box.Width + box.Height) * 2;
        var side = new SKPoint(-way.Y * far, way.X * far);
        using var builder = new SKPathBuilder();
        builder.MoveTo(start - side);
        builder.LineTo(start + side);
        builder.LineTo(end + side);
        builder.LineTo(end - side);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>Drains the colour.</summary>
    public static Shader Grey(Dial amount) => pass =>
    {
        var t = amount.Read(pass.Material);
        var (r, g, b, kept) = (0.3f * t, 0.59f * t, 0.11f * t, 1 - t);
        DrawFiltered(pass, t > 0, [r + kept, g, b, 0, 0, r, g + kept, b, 0, 0, r, g, b + kept, 0, 0, 0, 0, 0, 1, 0]);
    };

    /// <summary>Lightens the picture towards white.</summary>
    public static Shader Glow(Dial amount) => pass =>
    {
        var t = amount.Read(pass.Material);
        DrawFiltered(pass, t > 0, [1 - t, 0, 0, 0, t, 0, 1 - t, 0, 0, t, 0, 0, 1 - t, 0, t, 0, 0, 0, 1, 0]);
    };

    /// <summary>Eats the picture away in patches, until nothing is left.</summary>
    public static Shader Dissolve(Dial progress)
    {
        // Made now, a dissolve is most often drawn soon: what its first frame would make is made on another thread.
        Background.Run(static () =>
        {
            _ = NoiseAlpha.Value;
            Patches.Prepare();
        });
        return InOneLayer(Dissolving(progress));
    }

    static Shader Dissolving(Dial progress) => pass =>
    {
        var t = progress.Read(pass.Material);
        if (t >= 1)
            return;
        if (t <= 0)
        {
            pass.DrawContent();
            return;
        }

        pass.BeginLayer();
        pass.DrawContent();
        // The noise's alpha lies between about 0.2 and 0.8.
        const float sharpness = 14;
        var level = float.Lerp(0.15f, 0.8f, t);
        pass.TryGetPixels(out var pixels, out _, out _);
        if (Patches.TryCut(pass.Canvas, pass.Box.ToSkia(), NoiseAlpha.Value, NoiseSide, level, sharpness, pixels))
            return;
        using var threshold = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, sharpness, -level * sharpness]);
        using var paint = new SKPaint { ColorFilter = threshold, BlendMode = SKBlendMode.DstIn };
        pass.Canvas.DrawImage(Noise.Value, pass.Box.ToSkia(), Painter.Smooth, paint);
    };

    /// <summary>Uncovers the picture in a direction.</summary>
    public static Shader Reveal(Dial progress, FillDirection direction = FillDirection.LeftToRight) => pass =>
    {
        Filling.Clip(pass.Canvas, pass.Box, direction, progress.Read(pass.Material));
        pass.DrawContent();
    };

    /// <summary>A rim in the material's colour around whatever is not transparent, as wide as the input says.</summary>
    public static Shader Outline(string widthInput) => pass =>
    {
        var width = pass.Material[widthInput];
        using var rim = SKColorFilter.CreateBlendMode(pass.Material.Color.ToSkia(), SKBlendMode.SrcIn);
        // Rim and picture share a layer, so that a still outline can be kept as a whole.
        pass.BeginLayer(margin: width);
        pass.BeginLayer(rim, width);
        for (var angle = 0; angle < 360; angle += 45)
            pass.DrawContent(Color.White, new Vector2(width, 0).Rotated(angle));
        pass.Canvas.Restore();
        pass.DrawContent(Color.White);
    };

    /// <summary>Fades from the main texture to another. At the end the visual's own picture shows again.</summary>
    public static Shader Crossfade(Dial progress, string textureInput) => pass =>
    {
        var t = progress.Read(pass.Material);
        pass.DrawTexture(t < 1 ? pass.Material.MainTexture : null);
        if (t is > 0 and < 1)
            pass.DrawTexture(pass.Material.GetTexture(textureInput), alpha: t);
    };

    /// <summary>Another texture pushes the main one out to the left. At the end the visual's own picture shows again.</summary>
    public static Shader Slide(Dial progress, string textureInput) => pass =>
    {
        var t = progress.Read(pass.Material);
        if (t >= 1)
        {
            pass.DrawContent();
            return;
        }
        pass.Canvas.ClipRect(pass.Box.ToSkia());
        pass.DrawTexture(pass.Material.MainTexture, offset: new Vector2(-t * pass.Box.Width, 0));
        pass.DrawTexture(pass.Material.GetTexture(textureInput), offset: new Vector2((1 - t) * pass.Box.Width, 0));
    };

    /// <summary>Black slats that widen until they hide the picture.</summary>
    public static Shader Blinds(Dial progress, string countInput, bool upright = true) => pass =>
    {
        pass.DrawContent();
        var (box, t) = (pass.Box, progress.Read(pass.Material));
        var count = Math.Max(1, (int)pass.Material[countInput]);
        var step = (upright ? box.Width : box.Height) / count;
        for (var i = 0; t > 0 && i < count; i++)
        {
            var slat = upright
                ? box with { X = box.X + i * step, Width = step * t }
                : box with { Y = box.Y + i * step, Height = step * t };
            pass.Canvas.DrawRect(slat.ToSkia(), pass.Paint(Color.Black));
        }
    };

    /// <summary>
    /// Fills the box with the material's colour but for a soft round hole. <paramref name="centre"/> gives its place, from
    /// (0, 0) at the box's bottom left to (1, 1); <paramref name="radius"/> is in the node's units.
    /// </summary>
    public static Shader Spotlight(Func<Material, Vector2> centre, float radius) => pass =>
    {
        var place = pass.Box.Min + centre(pass.Material) * pass.Box.Size;
        var hole = Rect.Around(place, new Vector2(radius * 2)).ToSkia();
        var canvas = pass.Canvas;
        canvas.ClipRect(pass.Box.ToSkia());

        // A gradient costs many times a plain fill, so it is kept to the hole.
        canvas.Save();
        canvas.ClipRect(hole, SKClipOperation.Difference);
        canvas.DrawPaint(pass.Paint(pass.Color));
        canvas.Restore();

        var dark = pass.Color.WithAlpha(1).ToSkia();
        using var edge = SKShader.CreateRadialGradient(
            place.ToSkia(), radius, [dark.WithAlpha(0), dark], [0.7f, 1], SKShaderTileMode.Clamp);
        var paint = pass.Paint(pass.Color);
        paint.Shader = edge;
        canvas.ClipRect(hole);
        canvas.DrawPaint(paint);
    };

    /// <summary>The material's colour spreads, with a soft edge, from a point given in shares of the box until it fills the box.</summary>
    public static Shader Wipe(Dial progress, string originInput) => pass =>
    {
        var (box, t) = (pass.Box, progress.Read(pass.Material));
        if (t <= 0)
            return;

        var origin = pass.Material.GetVector(originInput).AsVector2();
        var farthest = (Vector2.Max(origin, Vector2.One - origin) * box.Size).Length();
        var solid = pass.Color.WithAlpha(1).ToSkia();
        using var spread = SKShader.CreateRadialGradient(
            (box.Min + origin * box.Size).ToSkia(), 2 * t * t * farthest, [solid, solid.WithAlpha(0)], [0.5f, 1], SKShaderTileMode.Clamp);
        var paint = pass.Paint(pass.Color);
        paint.Shader = t < 1 ? spread : null;
        pass.Canvas.DrawRect(box.ToSkia(), paint);
    };

    static void DrawFiltered(ShaderPass pass, bool needed, ReadOnlySpan<float> colorMatrix)
    {
        using var filter = needed ? SKColorFilter.CreateColorMatrix(colorMatrix) : null;
        if (needed)
            pass.BeginLayer(filter);
        pass.DrawContent();
    }
}
