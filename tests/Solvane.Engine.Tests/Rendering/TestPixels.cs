using SkiaSharp;

namespace Solvane.Engine.Tests.Rendering;

static class TestPixels
{
    /// <summary>Premultiplied pixels of every kind: a quarter solid, a quarter clear, and the rest translucent, of random colours.</summary>
    public static SKBitmap Mixed(SKImageInfo info, Random random)
    {
        var ground = new SKBitmap(info);
        var bytes = ground.GetPixelSpan();
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var alpha = random.Next(4) switch { 0 => 255, 1 => 0, _ => random.Next(256) };
            bytes[i + 3] = (byte)alpha;
            for (var channel = 0; channel < 3; channel++)
                bytes[i + channel] = (byte)random.Next(alpha + 1);
        }
        return ground;
    }
}
