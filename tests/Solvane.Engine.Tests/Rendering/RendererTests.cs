using SkiaSharp;
using static Solvane.Engine.Tests.Pointing.Rig;
using static Solvane.Engine.Tests.Rendering.Swatch;

namespace Solvane.Engine.Tests.Rendering;

public class RendererTests
{
    static readonly Color Nothing = Color.Black;

    [GameFact]
    public void ImagesAreTintedFilledFittedAndFaded()
    {
        Show(
            Picture(0, image => image.Color = new Color(0.5f, 1, 1)),
            Picture(100, image => image.FillAmount = 0.5f),
            Picture(200, image => (image.FillDirection, image.FillAmount) = (FillDirection.Clockwise, 0.25f)),
            Picture(300, image => image.KeepAspect = true).Sized(100, 200),
            Picture(400, _ => { }).With(new CanvasGroup { Alpha = 0.5f }),
            Picture(600, image => image.Color = new Color(0.25f, 0.25f, 0.25f)),
            Picture(500, image => (image.Mode, image.Sprite) = (ImageMode.Sliced, new Sprite(Flag()) { Border = new Insets(0, 0, 0, 5) })));

        Shows(Renderer.Capture(),
            (50, 20, new Color(0.5f, 0, 0)), (50, 80, Green),
            (140, 20, Red), (160, 20, Nothing),
            (280, 80, Green), (220, 80, Nothing), (280, 20, Nothing),
            (350, 80, Green), (350, 120, Nothing),
            (450, 20, new Color(0.5f, 0, 0)),
            (550, 1, Red), (550, 10, Green),
            (650, 20, new Color(0.25f, 0, 0)));
    }

    [GameFact]
    public void MasksClipTheirChildrenAndNothingAfterThem()
    {
        var stencil = new Texture(2, 1);
        stencil.SetPixel(1, 0, Color.White);
        Show(
            Box("outer", 0, 0, 100, 100).With(new RectMask()).Holding(
                Box("inner", 50, 0, 100, 50).With(new RectMask()).Holding(Solid(Red, -50, 0, 300)),
                Solid(Blue, 0, 80, 300)),
            new Node("round").Sized(100).Pin(Anchor.BottomLeft, 200).With(new Shape { Style = ShapeStyle.Pill }).With(new Mask())
                .Holding(Solid(Red, 0, 0, 100)),
            Picture(400, image => image.Sprite = new Sprite(stencil)).With(new Mask { ShowGraphic = false }).Holding(Solid(Blue, 0, 0, 200)),
            Solid(Green, 600, 0, 100));

        Shows(Renderer.Capture(),
            (75, 25, Red), (25, 25, Color.White), (125, 25, Nothing), (25, 90, Blue), (25, 110, Nothing),
            (250, 50, Red), (203, 3, Nothing),
            (410, 50, Nothing), (490, 50, Blue), (550, 50, Nothing),
            (650, 50, Green));
    }

    [GameFact]
    public void WorldSpritesAreSortedAndSeenThroughTheCamera()
    {
        new Node("Camera").At(10, 0).With(new Camera { Background = Blue }).Spawn();
        var sprite = new Sprite(Flag(200)) { Density = 2 };
        new Node("front").At(10, 0).With(new SpriteRenderer { Sprite = sprite, SortingOrder = 1 }).Spawn();
        new Node("back").At(10, 1).Scaled(2).With(new SpriteRenderer { Sprite = sprite }).Spawn();

        Shows(Renderer.Capture(), (375, 700, Green), (375, 760, Red), (375, 630, Red), (375, 590, Blue));
    }

    [GameFact]
    public void TilesTrailsAndScrolledTexturesLieWhereTheyShould()
    {
        var map = new TileMap { CellSize = new Vector2(100), [new Cell(-1, 0)] = new Sprite(Flag()) };
        var blade = new Node("blade").At(-300, 0).With(new TrailRenderer { Width = 20, Color = Blue });
        Show(
            new Node("map").Pin(Anchor.BottomLeft, 100).With(map),
            new Node("road").Sized(100).Pin(Anchor.BottomLeft, 200).With(new RawImage { Texture = Flag(), UvOffset = new Vector2(0, 1.5f) }),
            blade);
        Step();
        blade.X = 300;
        Step();

        Assert.Equal(new Cell(-1, 0), map.CellAt(new Vector2(50, 20)));
        Shows(Renderer.Capture(), (50, 20, Red), (150, 20, Nothing), (250, 20, Green), (250, 80, Red), (250, 120, Nothing), (375, 667, Blue));
        WaitFor(0.5f);
        Shows(Renderer.Capture(), (375, 667, Nothing));
    }

    [GameFact]
    public void AMaterialsInputsChangeThePicture()
    {
        var material = new Material(Shaders.Dissolve(new Dial("cut", From: 1, To: 0))) { ["cut"] = 1 };
        var gone = material.Copy();
        gone["cut"] = 0;
        Show(
            Picture(0, image => image.Material = material),
            Picture(100, image => image.Material = gone),
            Picture(200, image => image.Material = new Material(Shaders.Grey("used")) { ["used"] = 1 }),
            Picture(300, image => image.Material = new Material { Color = Red }));

        Shows(Renderer.Capture(), (50, 20, Red), (150, 20, Nothing), (250, 20, new Color(0.3f, 0.3f, 0.3f)), (350, 20, Red), (350, 80, Nothing));
    }

    [GameFact]
    public void TheShineLooksAsIfTheWholePictureWereLayered()
    {
        var style = new ShapeStyle { Radius = 24, Shadow = new Shadow(Blue.WithAlpha(0.4f), 12, new Vector2(0, -4)) };
        var (shine, plain) = (new Material(Shaders.Shine("t")), new Material(WholeBoxShine));
        var card = new Node("card").Sized(420, 190).At(0.4f, 0.3f).With(new Shape { Style = style, Sprite = new Sprite(Flag()) });
        Show(card);
        var area = new Rect(375 - 240, 667 - 130, 480, 260);
        for (var t = 0.01f; t < 1; t += 0.02f)
        {
            (shine["t"], plain["t"]) = (t, t);
            // Blending the band over a part of the picture may round a pixel of its middle the other way.
            AtMostALevelApart(card.Require<Shape>(), shine, plain, area, $"At {t}");
        }
    }

    [GameFact]
    public void AKeptShineOnACardThatSpringsAndMovesLooksAsIfItWereLayeredAnew()
    {
        // The card lies in a list, whose top edge it rises past.
        var style = new ShapeStyle { Radius = 24, Shadow = new Shadow(Blue.WithAlpha(0.4f), 12, new Vector2(0, -4)) };
        var card = new Node("card").Sized(300, 150).At(0.4f, -29.7f).With(new Shape { Style = style, Sprite = new Sprite(Flag()) });
        var shape = card.Require<Shape>();
        var shine = new Material(Shaders.Shine("t"));
        shape.Material = shine;
        Show(new Node("list").Sized(700, 200).At(0.3f, 30.4f).With(new RectMask()).Holding(card));
        using var kept = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var anew = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        float[] scales = [1, 1, 0.99f, 0.98f, 0.97f, 0.96f, 0.96f, 0.99f, 1.03f, 1.07f, 1.07f, 1.05f, 1.02f, 1, 1, 1, 0.96f, 1];
        // Sweeps, with a pause before each, that start again in the pixels that the last one drew into.
        for (var frame = 0; frame < 60; frame++)
        {
            var t = frame % 24 * 0.05f - 0.1f;
            shine["t"] = t;
            card.Scaled(scales[frame % scales.Length]);
            card.X += 0.37f;
            card.Y += 1.3f;
            GameLoop.Step(() => Renderer.Draw(kept, Screen.Width, Screen.Height));

            // The same frame drawn again, with the shine drawn plainly, in a layer of its own.
            var keptShading = shape.KeptShading;
            (shape.KeptShading, shape.Material) = (null, new Material(WholeBoxShine) { ["t"] = t });
            Renderer.Draw(anew, Screen.Width, Screen.Height);
            (shape.KeptShading, shape.Material) = (keptShading, shine);

            using var shownImage = kept.Snapshot();
            using var anewImage = anew.Snapshot();
            var (shown, plainly) = (Texture.From(shownImage, "kept").GetPixels(), Texture.From(anewImage, "anew").GetPixels());
            var levels = shown.Zip(plainly, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255).ToList();
            Assert.True(levels.Max() <= 1.5f, $"At {t}, scaled {card.Scale.X}, {levels.Count(level => level > 1.5f)} pixels are up to {levels.Max():0} levels off.");
        }
    }

    // Drawn the plain way: one layer over the whole box, and before and after the sweep no layer at all, as the shine does.
    static void WholeBoxShine(ShaderPass pass)
    {
        var (box, t) = (pass.Box, pass.Material["t"]);
        if (t is <= 0 or >= 0.99f)
        {
            pass.DrawContent();
            return;
        }
        pass.BeginLayer();
        pass.DrawContent();
        var half = new Vector2(0.9f, -0.4f) * Math.Min(box.Width, box.Height) * 0.4f;
        var reach = half.X * 2 + box.Height / 4;
        var centre = box.Center with { X = float.Lerp(box.Left - reach, box.Right + reach, t) };
        SKColor[] light = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        using var band = SKShader.CreateLinearGradient((centre - half).ToSkia(), (centre + half).ToSkia(), light, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
        pass.Canvas.DrawRect(box.ToSkia(), paint);
    }

    [GameFact]
    public void TheOutlineLooksAsIfItsRimWereDrawnStraightOntoTheScreen()
    {
        var (outline, plain) = (new Material(Shaders.Outline("w")) { ["w"] = 4, Color = Blue }, new Material(RimThenPicture) { ["w"] = 4, Color = Blue });
        var style = new ShapeStyle { Radius = 30, Shadow = new Shadow(Red.WithAlpha(0.5f), 10) };
        var picture = new Node("picture").Sized(200, 120).At(0.3f, 0.6f).With(new Shape { Style = style, Sprite = new Sprite(Flag()), Alpha = 0.8f });
        Show(new Node("ground").Fill().With(new Image { Color = Green.WithAlpha(0.6f) }), picture);
        var area = new Rect(375 - 130, 667 - 90, 260, 180);
        AtMostALevelApart(picture.Require<Shape>(), outline, plain, area, "There");

        // The rim first, and then the picture over it, each straight onto the screen.
        static void RimThenPicture(ShaderPass pass)
        {
            var width = pass.Material["w"];
            using var rim = SKColorFilter.CreateBlendMode(pass.Material.Color.ToSkia(), SKBlendMode.SrcIn);
            pass.BeginLayer(rim, width);
            for (var angle = 0; angle < 360; angle += 45)
                pass.DrawContent(Color.White, new Vector2(width, 0).Rotated(angle));
            pass.Canvas.Restore();
            pass.DrawContent(Color.White);
        }
    }

    [GameFact]
    public void AStillShaderIsCopiedAgainAndRedrawnWhenWhatItShowsChanges()
    {
        var calls = 0;
        using var dim = SKColorFilter.CreateBlendMode(new SKColor(40, 0, 90, 120), SKBlendMode.SrcATop);
        var counted = new Material(pass =>
        {
            calls++;
            pass.BeginLayer(dim);
            pass.DrawContent();
        });
        Material[] stock =
        [
            counted, new(Shaders.Grey("t")) { ["t"] = 0.7f }, new(Shaders.Glow("t")) { ["t"] = 0.4f },
            new(Shaders.Dissolve("t")) { ["t"] = 0.5f }, new(Shaders.Shine("t")) { ["t"] = 0.45f },
            new(Shaders.Outline("w")) { ["w"] = 3, Color = Red },
        ];
        var pictures = stock.Select((material, i) => Picture(20 + i * 110.3f, image => image.Material = material)).ToList();
        pictures.ForEach(picture => picture.Y += 40.4f);
        // A round mask cuts the picture's corners within its bounds.
        var masked = new Node("masked").Sized(90).Pin(Anchor.BottomLeft, 20, 300).With(new RectMask { Radius = 45 })
            .Holding(Picture(5, image => image.Material = stock[1]).Sized(80, 80));
        masked.Children[0].Y += 5;
        Show([.. pictures, masked]);
        var area = new Rect(0, 0, 750, 460);

        Color[] Shown() => Renderer.Capture(area).GetPixels();
        Color[] Anew()
        {
            var visuals = Stage.FindAll<Image>().Where(image => image.Material is not null).ToList();
            var kept = visuals.Select(image => image.Material!).ToList();
            visuals.ForEach(image => image.Material = image.Material!.Copy());
            var pixels = Shown();
            visuals.ForEach(image => image.Material = kept[visuals.IndexOf(image)]);
            return pixels;
        }

        // Drawn first as it is, then apart and copied in, and from then on only copied.
        for (var frame = 0; frame < 3; frame++)
            Shown();
        var drawn = calls;
        var copied = Shown();
        Assert.Equal(drawn, calls);
        Assert.True(copied.SequenceEqual(Anew()));

        (string, Action)[] changes =
        [
            ("tinted", () => pictures[0].Require<Image>().Color = Blue),
            ("cut", () => pictures[0].Require<Image>().FillAmount = 0.5f),
            ("with another input", () => stock[1]["t"] = 0.2f),
            ("swept on", () => stock[4]["t"] = 0.6f),
            ("with a wider rim", () => stock[5]["w"] = 8),
            ("moved", () => pictures.ForEach(picture => picture.X += 0.3f)),
            ("half past the edge", () => pictures.ForEach(picture => picture.Y -= 90)),
            ("faded", () => pictures[0].With(new CanvasGroup { Alpha = 0.5f })),
        ];
        foreach (var (change, make) in changes)
        {
            for (var frame = 0; frame < 3; frame++)
                Shown();
            make();
            var (first, second) = (Shown(), Shown());
            var anew = Anew();
            Assert.True(first.SequenceEqual(anew) && second.SequenceEqual(anew), change);
        }
    }

    [GameFact]
    public void ADissolveThatBeginsIsDrawnApartFromItsFirstFrameAsIfItWereLayeredAnew()
    {
        // At 1 nothing is left, and nothing is drawn until the input moves.
        var material = new Material(Shaders.Dissolve(new Dial("left", From: 1, To: 0)));
        var picture = Picture(20.3f, image => image.Material = material).Require<Image>();
        Show(picture.Node);
        var area = new Rect(0, 0, 750, 460);
        Color[] Shown() => Renderer.Capture(area).GetPixels();
        for (var frame = 0; frame < 3; frame++)
            Shown();

        var before = KeptShading.StartedApart;
        material["left"] = 0.45f;
        var shown = Shown();
        Assert.Equal(before + 1, KeptShading.StartedApart);
        picture.Material = material.Copy();
        Assert.Equal(Shown(), shown);
        Assert.Contains(shown, pixel => pixel.A > 0);
    }

    [GameFact]
    public void AChangedPictureSettlesAndThenDrawingAllocatesNothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(600, 1067));
        var style = new ShapeStyle { Radius = 20, Shadow = new Shadow(Blue, 10) };
        var card = new Node("card").Sized(300).With(new Shape { Style = style }).With(new Mask())
            .Holding(Picture(0, _ => { }), new Node("text").Fill().With(new Text { Value = "星语<color=red>花园</color>" }));
        Show(card);
        void Draw() => Renderer.Draw(surface, 600, 1067);

        GameLoop.Step(Draw);
        card.Scaled(1.1f);
        for (var i = 0; i < 10; i++)
            GameLoop.Step(Draw);
        TextureTests.DrawUntilAtRest(surface);

        var before = GC.GetAllocatedBytesForCurrentThread();
        card.Y += 3;
        Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A dialog springs up, and all on it comes to rest in one frame: its shadowed card and a picture whose file was let go are
    /// baked ahead meanwhile, and it ends exactly as if it had never moved.
    /// </summary>
    [GameFact]
    public void ADialogThatSprangUpEndsAsIfItHadAlwaysStoodStill()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var flag = Flag(200);
        var png = flag.EncodePng();
        var card = new Node("card").Sized(300).With(new Shape { Style = new ShapeStyle { Radius = 20, Fill = Green, Shadow = new Shadow(Blue, 16) } })
            .Holding(Box("picture", 0, 0, 100, 100).Tune<Image>(image => image.Sprite = new Sprite(Texture.FromEncoded(png)!)));
        Show(card);

        for (var scale = 0.86f; scale < 1; scale += 0.02f)
        {
            card.Scaled(scale);
            GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
        }
        card.Scaled(1);
        TextureTests.DrawUntilAtRest(surface);

        using var drawn = surface.Snapshot();
        var (shown, still) = (Texture.From(drawn, "shown").GetPixels(), Renderer.Capture().GetPixels());
        var worst = shown.Zip(still, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
        Assert.True(worst <= 1.5f / 255, $"A pixel is {worst * 255:0} levels off.");
    }

    /// <summary>
    /// A plain box that grows far past its last size in each frame, as a panel does that opens, is stretched from its last
    /// pixels in passing, within a few levels of the box drawn anew but for the ring of pixels at its edge, and looks exactly
    /// so once it has settled.
    /// </summary>
    [GameFact]
    public void APanelThatOpensIsStretchedInPassingAndSettlesExact()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var panel = new Node("panel").Sized(700, 100).Pin(Anchor.BottomLeft, 20.3f, 40.6f)
            .With(new Shape { Style = new ShapeStyle { Fill = Color.White, FillEnd = Blue } });
        Show(panel);
        TextureTests.DrawUntilAtRest(surface);

        foreach (var height in (float[])[180, 320, 560, 900])
        {
            panel.Size = new Vector2(700, height);
            var provisional = Painter.Provisional;
            var shown = Frame();
            Assert.True(Painter.Provisional > provisional, $"At {height} the panel was drawn anew.");
            // Its outermost pixels lie where it does, up to half a pixel off the whole pixels that a settled picture takes.
            var offs = shown.Zip(Renderer.Capture().GetPixels(), (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255);
            var far = offs.Count(off => off > 4.5f);
            Assert.True(far <= 2 * (700 + height) + 4, $"At {height}, {far} pixels are more than 4 levels off.");
        }

        TextureTests.DrawUntilAtRest(surface);
        Assert.Equal(Renderer.Capture().GetPixels(), Frame());

        Color[] Frame()
        {
            Redraw.Request();
            GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
            using var image = surface.Snapshot();
            return Texture.From(image, "shown").GetPixels();
        }
    }

    /// <summary>
    /// A card that springs up, opaque or fading, is stretched from its last pixels with its plain middle filled: each frame
    /// looks as it would were the whole card filtered, a plain card and one that holds a picture alike.
    /// </summary>
    [GameTheory]
    [InlineData(1f, 20f, true)]
    [InlineData(0.55f, 40f, true)]
    [InlineData(1f, 20f, false)]
    public void ASpringingCardLooksAsIfItWereFilteredWhole(float alpha, float radius, bool isPlain)
    {
        Painter.Resamples = false;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var style = new ShapeStyle { Radius = radius, Fill = Green.WithAlpha(0.9f), FillEnd = Color.White, BorderWidth = 4, Shadow = new Shadow(Blue, 16, new Vector2(0, -6)) };
        var card = new Node("card").Sized(420, 560).At(10.3f, -20.6f)
            .With(new Shape { Style = style, Sprite = isPlain ? null : new Sprite(Flag(200)) })
            .With(new CanvasGroup { Alpha = alpha });
        Show(card);
        TextureTests.DrawUntilAtRest(surface);

        for (var scale = 0.86f; scale < 1.05f; scale += 0.047f)
        {
            card.Scaled(scale);
            var (filled, filtered) = (Frame(), Frame(plain: false));
            var worst = filled.Zip(filtered, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
            Assert.True(worst <= 1.5f / 255, $"At {scale:0.00} a pixel is {worst * 255:0} levels off.");
            Assert.Contains(filled, pixel => pixel != Nothing);
        }

        Color[] Frame(bool plain = true) => DrawnWith(surface, on => Painter.FillsPlainMiddles = on, plain);
    }

    /// <summary>
    /// A fading card with a picture and words, drawn at sizes other than its own: filtered by the engine's own loop, each frame
    /// looks as Skia's filtering of it, to within what Skia's own rounding gives (up to 24 levels off exact sampling).
    /// </summary>
    [GameFact]
    public void APictureAtAnotherSizeIsFilteredAsSkiaFiltersIt()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var style = new ShapeStyle { Radius = 24, Fill = Green, Shadow = new Shadow(Blue, 12) };
        var card = new Node("card").Sized(360, 240).At(7.3f, 11.6f)
            .With(new Shape { Style = style, Sprite = new Sprite(Flag(200)) })
            .With(new CanvasGroup { Alpha = 0.7f })
            .Holding(new Node("text").Fill().With(new Text { Value = "星语花园" }));
        Show(card);
        TextureTests.DrawUntilAtRest(surface);

        var differed = false;
        foreach (var scale in (float[])[0.83f, 0.97f, 1.04f, 1.21f])
        {
            card.Scaled(scale);
            var (ours, skias) = (Frame(on: true), Frame(on: false));
            var offs = ours.Zip(skias, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255).ToArray();
            Assert.True(offs.Max() <= 24, $"At {scale:0.00} a pixel is {offs.Max():0} levels off.");
            Assert.True(offs.Average() <= 0.5, $"At {scale:0.00} the pixels are {offs.Average():0.###} levels off on average.");
            differed |= offs.Max() > 0;
        }
        Assert.True(differed, "The engine's loop drew nothing of its own.");

        Color[] Frame(bool on) => DrawnWith(surface, value => Painter.Resamples = value, on);
    }

    /// <summary>
    /// A picture at another size that a shader draws apart, as a pressed card's shine does, is filtered straight onto the
    /// shader's pixels where nothing else lies open over them, and looks as it did filtered into pixels of its own and copied
    /// in: under a shine, under an outline's rim, and under a colour filter, which it must not skip.
    /// </summary>
    [GameTheory]
    [InlineData("shine")]
    [InlineData("outline")]
    [InlineData("grey")]
    public void APictureAtAnotherSizeUnderAShaderLooksAsIfCopiedIn(string effect)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var material = effect switch
        {
            "shine" => new Material(Shaders.Shine("t")) { ["t"] = 0.5f },
            "outline" => new Material(Shaders.Outline("w")) { ["w"] = 4, Color = Blue },
            _ => new Material(Shaders.Grey("t")) { ["t"] = 0.7f },
        };
        var style = new ShapeStyle { Radius = 24, Fill = Green, Shadow = new Shadow(Blue, 12) };
        var card = new Node("card").Sized(360, 240).At(7.3f, 11.6f)
            .With(new Shape { Style = style, Sprite = new Sprite(Flag(200)), Material = material });
        Show(card);
        TextureTests.DrawUntilAtRest(surface);

        foreach (var scale in (float[])[0.83f, 0.97f, 1, 1.04f, 1.21f])
        {
            card.Scaled(scale);
            var (straight, copied) = (Frame(on: true), Frame(on: false));
            var worst = straight.Zip(copied, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
            Assert.True(worst <= 1.5f / 255, $"At {scale:0.00} a pixel is {worst * 255:0} levels off.");
            Assert.Contains(straight, pixel => pixel.G > 0.5f);
        }

        Color[] Frame(bool on) => DrawnWith(surface, value => Painter.FiltersOntoPixels = value, on);
    }

    /// <summary>
    /// A small picture of a large texture that grows from nothing, as a star does that lands on a card, is drawn from the
    /// texture's pixels until its resting size has been baked on the raster thread, and then looks as if it had never moved.
    /// </summary>
    [GameFact]
    public void APictureThatGrewFromNothingEndsAsIfItHadAlwaysStoodStill()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var star = Box("star", 100, 100, 160, 160).Tune<Image>(image => image.Sprite = new Sprite(Texture.FromEncoded(Flag(400).EncodePng())!));
        Show(star);
        for (var scale = 0.05f; scale < 1.3f; scale += 0.1f)
        {
            star.DrawScale = scale;
            GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
        }
        star.DrawScale = 1;
        TextureTests.DrawUntilAtRest(surface);

        using var drawn = surface.Snapshot();
        var (shown, still) = (Texture.From(drawn, "shown").GetPixels(), Renderer.Capture().GetPixels());
        var worst = shown.Zip(still, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
        Assert.True(worst <= 1.5f / 255, $"A pixel is {worst * 255:0} levels off.");
    }

    /// <summary>
    /// A picture whose size changes, drawn where the clip (a mask, or a patch over kept pixels) ends just at its edge, lands on
    /// no pixel that shows: it draws nothing, and the pixels kept for scaling stay sound for the next frames and for the step
    /// that lets them go.
    /// </summary>
    [GameFact]
    public void APictureThatShowsOnlyUpToTheClipsEdgeDrawsNothingAndLeavesThePixelsForScalingSound()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var crack = Box("crack", 100, 100, 240, 240).Tune<Image>(image => image.Sprite = new Sprite(Flag(240)));
        Show(crack);
        TextureTests.DrawUntilAtRest(surface);
        foreach (var scale in (float[])[0.5f, 0.25f, 0.75f, 0.5f])
        {
            crack.Scale = new Vector2(scale);
            var canvas = surface.Canvas;
            var saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(100 + 240 * scale, 0, Screen.Width, Screen.Height));
            GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
            canvas.RestoreToCount(saved);
        }
        for (var step = 0; step <= Painter.KeptSteps + 1; step++)
            GameLoop.Step();
        crack.Scale = new Vector2(0.6f);
        GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
        Assert.Contains(DrawnWith(surface, _ => { }, true), pixel => pixel.G > 0.5f || pixel.R > 0.5f || pixel.B > 0.5f);
    }

    /// <summary>
    /// A picture swapped for another of twice its density as it starts to spring, as the ghost train's cart is when a ghost
    /// frightens it, has no pixels of its own at any size to stretch: the frame of the swap orders them baked at its size, and
    /// once they have come the frames until it settles stretch them, rather than filter the new texture's full-size pixels, by the
    /// engine's loop as Skia stretches them.
    /// </summary>
    [GameFact]
    public void APictureSwappedAsItSpringsStretchesThePixelsBakedForItsFirstFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var picture = new RawImage { Texture = Flag(200) };
        var node = new Node("cart").Sized(200, 200).Pin(Anchor.BottomLeft, 100.3f, 200.6f).With(picture);
        var frightened = Texture.FromEncoded(Flag(400).EncodePng())!;
        frightened.Preload();
        Show(node);
        TextureTests.DrawUntilAtRest(surface);

        picture.Texture = frightened;
        node.Scaled(1.02f);
        GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (RasterCache.IsMakingAhead && waited.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(2);
        var differed = false;
        List<Raster> used = [];
        foreach (var scale in (float[])[1.04f, 1.09f, 1.15f, 1.22f, 1.3f])
        {
            node.Scaled(scale);
            var (ours, skias) = (Frame(on: true), Frame(on: false));
            var offs = ours.Zip(skias, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255).ToArray();
            Assert.True(offs.Max() <= 24, $"At {scale:0.00} a pixel is {offs.Max():0} levels off.");
            differed |= offs.Max() > 0;
            RasterCache.UsedThisFrame(used);
            Assert.Equal([(204, 204)], used.Select(raster => (raster.Key.Width, raster.Key.Height)));
        }
        Assert.True(differed, "The engine's loop drew nothing of its own.");

        Color[] Frame(bool on) => DrawnWith(surface, value => Painter.Resamples = value, on);
    }

    /// <summary>
    /// A card that springs up as one, fading, with words, pictures and a tilted picture on it, looks in every frame as it would
    /// were each piece filtered at its size, but for the smoothing of the words' edges: with a list on it too, whose rounded
    /// mask hides most of what it holds, or a window cut to a picture's outline, which gathers what it clips in a layer, or a
    /// bubble on a canvas of its own above the card, which is drawn by itself.
    /// </summary>
    [GameTheory]
    [InlineData("no mask")]
    [InlineData("a canvas of its own")]
    [InlineData("a list")]
    [InlineData("a picture's mask")]
    public void ACardThatSpringsAsOneLooksAsItsPiecesWouldOneByOne(string holding)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var style = new ShapeStyle { Radius = 24, Fill = Color.White, FillEnd = Green, Shadow = new Shadow(Blue, 16, new Vector2(0, -6)) };
        var stencil = new Texture(2, 1);
        stencil.SetPixel(1, 0, Color.White);
        var window = new Node("window").Sized(160, 90).At(0, -180);
        var card = new Node("card").Sized(420, 560).At(10, -20).With(new Shape { Style = style }).With(new ScaledAsOne())
            .With(new CanvasGroup { Alpha = 0.7f })
            .Holding(
                new Node("words").Sized(360, 60).At(0, 180).With(new Text { Value = "星语花园，心动时刻", FontSize = 32, Color = Color.Black }),
                new Node("picture").Sized(120, 120).At(-100, 0).With(new Image { Sprite = new Sprite(Flag(64)) }),
                new Node("tilted").Sized(120, 120).At(100, 0).Rotated(14).With(new Image { Sprite = new Sprite(Flag(64)) }),
                holding switch
                {
                    "a list" => window.With(new RectMask { Radius = 20 })
                        .Holding(new Node("inside").Sized(600, 600).At(40, 20).With(new Image { Color = Red })),
                    "a picture's mask" => window.With(new Image { Sprite = new Sprite(stencil) }).With(new Mask { ShowGraphic = false })
                        .Holding(new Node("inside").Sized(600, 600).With(new Image { Sprite = new Sprite(Flag(64)) })),
                    "a canvas of its own" => window.With(new Canvas { OverrideSorting = true, SortingOrder = 5 })
                        .Holding(new Node("bubble").Sized(300, 80).At(0, -40).With(new Shape { Style = new ShapeStyle { Radius = 20, Fill = Red } })),
                    _ => null,
                });
        Show(card);
        TextureTests.DrawUntilAtRest(surface);

        for (var scale = 0.86f; scale < 1.05f; scale += 0.019f)
        {
            card.DrawScale = scale;
            var (whole, pieces) = (Frame(), Frame(asOne: false));
            var off = whole.Zip(pieces, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs) * 255).ToArray();
            var changed = off.Where(level => level > 0.5f).ToArray();
            Assert.Contains(whole, pixel => pixel != Nothing);
            Assert.True(changed.Length > 0, $"At {scale:0.000} the card was drawn piece by piece.");

            // The words and the pictures' sharp edges are smoothed once more; nothing else moves.
            var (mean, far) = (changed.Average(), off.Count(level => level > 16));
            Assert.True(mean <= 8 && far < 420 * 560 / 25, $"At {scale:0.000} pixels are {mean:0.0} levels off on average, {far} by more than 16.");
        }

        Color[] Frame(bool asOne = true) => DrawnWith(surface, on => Renderer.ScalesGroupsAsOne = on, asOne);
    }

    /// <summary>
    /// Pictures at rest laid straight onto the screen's pixels by the engine's own loop look as Skia lays them: clear, solid and
    /// translucent pixels, faded, in part off the screen, scrolled within their rect, within a list's mask, and under a picture's
    /// mask, which draws in a layer; and so do solid colours, a veil's and an opaque one's, and an opaque line a few pixels thin,
    /// and the pictures that shaders kept, a shine's and a greyed one's.
    /// </summary>
    [GameFact]
    public void PicturesLaidStraightOntoTheScreenLookAsSkiaLaysThem()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var fading = new Texture(64, 64);
        fading.SetPixels([.. Enumerable.Range(0, 64 * 64).Select(i => new Color(i % 64 / 63f, 0.5f, 1 - i / 64 / 63f, i % 64 / 63f))]);
        var stencil = new Texture(2, 1);
        stencil.SetPixel(1, 0, Color.White);
        Node Picture(string name, float x, float y) => Box(name, x, y, 200, 150).Tune<Image>(image => image.Sprite = new Sprite(fading));
        Show(
            Box("ground", 0, 0, 750, 1334).Tune<Image>(image => image.Sprite = new Sprite(Flag(16))),
            Picture("open", 20, 30),
            Picture("faded", 20, 800).With(new CanvasGroup { Alpha = 0.55f }),
            Box("veil", 0, 500, 750, 260).Tune<Image>(image => image.Color = new Color(0.1f, 0.05f, 0.2f, 0.45f)),
            Box("solid", 500, 1100, 120.4f, 80.6f).Tune<Image>(image => image.Color = Blue),
            Box("line", 700, 40, 4, 1200).Tune<Image>(image => image.Color = Blue),
            Picture("half off", -90, 1250),
            new Node("scrolled").Sized(220, 150).Pin(Anchor.BottomLeft, 60, 190).With(new RawImage { Texture = fading, UvOffset = new(0.3f, 0.65f) }),
            new Node("plain").Sized(90, 70).Pin(Anchor.BottomLeft, 600, 420).With(new RawImage { Color = Blue with { A = 0.6f } }),
            Box("list", 300, 300, 150, 100).With(new RectMask()).Holding(Picture("listed", -40, -20)),
            Box("window", 400, 600, 300, 300).Tune<Image>(image => image.Sprite = new Sprite(stencil)).With(new Mask { ShowGraphic = false })
                .Holding(Picture("masked", 20, 40)),
            Picture("shone", 430.4f, 90).Tune<Image>(image => image.Material = new Material(Shaders.Shine("t")) { ["t"] = 0.5f }),
            Picture("greyed", 640, 1000).Tune<Image>(image => image.Material = new Material(Shaders.Grey("t")) { ["t"] = 0.7f }));
        TextureTests.DrawUntilAtRest(surface);

        var (straight, skia) = (DrawnWith(surface, on => Painter.LaysStraight = on, true), DrawnWith(surface, on => Painter.LaysStraight = on, false));
        var worst = straight.Zip(skia, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255).Max();
        Assert.True(worst < 1.5f, $"A pixel is {worst:0} levels off.");
    }

    /// <summary>
    /// A card that springs as one within a mask cut to a picture's outline, which gathers what it clips in a layer of its own,
    /// looks as it would were its pieces drawn one by one: it is not laid straight onto the screen's pixels beneath the layer.
    /// </summary>
    [GameFact]
    public void ACardThatSpringsWithinAPicturesMaskLooksAsItsPiecesWouldOneByOne()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var card = new Node("card").Sized(300, 300).With(new Shape { Style = new ShapeStyle { Radius = 20, Fill = Blue } }).With(new ScaledAsOne())
            .Holding(new Node("picture").Sized(120, 120).With(new Image { Sprite = new Sprite(Flag(64)) }));
        var stencil = new Texture(2, 1);
        stencil.SetPixel(1, 0, Color.White);
        Show(new Node("window").Sized(400, 400).With(new Image { Sprite = new Sprite(stencil) }).With(new Mask { ShowGraphic = false }).Holding(card));
        TextureTests.DrawUntilAtRest(surface);

        card.DrawScale = 0.9f;
        var (whole, pieces) = (DrawnWith(surface, on => Renderer.ScalesGroupsAsOne = on, true), DrawnWith(surface, on => Renderer.ScalesGroupsAsOne = on, false));
        var worst = whole.Zip(pieces, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs) * 255).Max();
        Assert.Contains(whole, pixel => pixel == Blue);
        Assert.True(worst < 2.5f, $"A pixel is {worst:0} levels off.");
    }

    /// <summary>
    /// A card held at one size as it springs is scaled from the picture that it drew in the last frame while nothing on it
    /// changes; any change to what it shows is drawn in the very next frame, just as if nothing had been kept (a change to one
    /// of its pieces only where that piece lies), and a picture drawn roughly while it is baked is drawn again until it is not.
    /// </summary>
    [GameFact]
    public void AChangeOnASpringingCardShowsInTheVeryNextFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var (words, solid, picture) = (new Text { Value = "星语花园", FontSize = 32, Color = Color.Black }, new Image { Color = Blue }, new Image { Sprite = new Sprite(Stripes(64)) });
        var (texture, pictureNode) = (Flag(16), new Node("picture").Sized(120, 120).At(-100, 0).With(picture));
        var (mask, listed) = (new RectMask(), new Node("listed").Sized(200, 200).With(new Image { Sprite = new Sprite(Flag(64)) }));
        var list = new Node("list").Sized(120, 80).At(120, -170).With(mask).Holding(listed);
        var card = new Node("card").Sized(420, 560).At(10.3f, -20.6f).With(new Shape { Style = new ShapeStyle { Radius = 24, Fill = Color.White } })
            .With(new ScaledAsOne())
            .Holding(
                new Node("words").Sized(360, 60).At(0, 180).With(words),
                new Node("solid").Sized(100, 100).At(100, 0).With(solid),
                pictureNode,
                new Node("texture").Sized(100, 100).At(-40, -160).With(new Image { Sprite = new Sprite(texture) }),
                list);
        Show(card);
        card.DrawScale = 0.93f;
        TextureTests.DrawUntilAtRest(surface);

        (string What, Action Change, bool Settles, bool InPart)[] changes =
        [
            ("nothing", () => { }, false, false),
            ("the words", () => words.Value = "心动时刻", false, true),
            ("a colour", () => solid.Color = Red, false, true),
            ("a picture still settling", () => pictureNode.DrawScale = 1.25f, true, true),
            // A new texture's pixels count as a texture's pixels changed.
            ("a sprite", () => picture.Sprite = new Sprite(Flag(32)), false, false),
            ("a texture's pixels", () => texture.SetPixels([.. Enumerable.Repeat(Blue, 16 * 16)]), false, false),
            ("a visual switched off", () => solid.Enabled = false, false, false),
            ("a list scrolled", () => listed.Position += new Vector2(0, 30), false, true),
            ("a mask's corners", () => mask.Radius = 30, false, false),
            ("a mask's size", () => list.Size = new Vector2(100, 60), false, false),
            ("a mask switched off", () => mask.Enabled = false, false, false),
        ];
        foreach (var (what, change, settles, inPart) in changes)
        {
            Kept();
            var (before, kept, patched) = (Kept(), Renderer.WholesKept, Renderer.WholesPatched);
            change();
            if (settles)
                TextureTests.DrawUntilAtRest(surface);
            var (next, anew) = (Kept(), Anew(settles));
            var worst = next.Zip(anew, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
            Assert.True(worst <= 1.5f / 255, $"After a change of {what} a pixel is {worst * 255:0} levels off.");
            Assert.True(what == "nothing" ? next.SequenceEqual(before) : !next.SequenceEqual(before), $"A change of {what} did not show.");
            Assert.True(what != "nothing" || Renderer.WholesKept > kept, "The card was drawn anew.");
            Assert.True(inPart == Renderer.WholesPatched > patched, $"A change of {what} was drawn {(inPart ? "over the whole card" : "in part")}.");
        }

        // Scaled straight onto the screen's pixels, it looks as scaled into pixels of its own and copied in.
        var (laid, copied) = (Kept(), DrawnWith(surface, on => Renderer.ScalesOntoScreen = on, false));
        var apart = laid.Zip(copied, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
        Assert.True(apart <= 1.5f / 255, $"A pixel laid straight onto the screen is {apart * 255:0} levels off one copied in.");

        Color[] Kept() => DrawnWith(surface, _ => { }, true);

        // Drawn without keeping pictures, and until all is baked.
        Color[] Anew(bool settles)
        {
            KeptWhole.KeepsPictures = false;
            try
            {
                if (settles)
                {
                    Redraw.Request();
                    TextureTests.DrawUntilAtRest(surface);
                }
                return DrawnWith(surface, _ => { }, false);
            }
            finally
            {
                KeptWhole.KeepsPictures = true;
            }
        }

        // Rows of one pixel, which stretching the picture at one size draws otherwise than baking it at another.
        static Texture Stripes(int side)
        {
            var texture = new Texture(side, side);
            texture.SetPixels([.. Enumerable.Range(0, side * side).Select(i => i / side % 2 == 0 ? Red : Blue)]);
            return texture;
        }
    }

    /// <summary>
    /// On a springing card that moves, a streak that slides over a picture within its mask and an icon that pulses, both drawn
    /// for now, are drawn again in every frame where they were and where they are, and each frame looks just as it does when the
    /// whole card is drawn again.
    /// </summary>
    [GameFact]
    public void WhatSlidesOrPulsesOnASpringingCardIsDrawnAgainInPlace()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var (inPart, patched) = (Frames(inPart: true), Renderer.WholesPatched);
        var whole = Frames(inPart: false);
        Assert.True(patched >= whole.Count - 1, $"The card was drawn again in part only {patched} times.");
        Assert.Equal(patched, Renderer.WholesPatched);
        for (var frame = 0; frame < whole.Count; frame++)
        {
            var worst = inPart[frame].Zip(whole[frame], (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
            Assert.True(worst <= 1.5f / 255, $"In frame {frame} a pixel is {worst * 255:0} levels off.");
            Assert.False(frame > 0 && inPart[frame].SequenceEqual(inPart[frame - 1]), $"Frame {frame} showed no change.");
        }

        // Each time in a game of its own, with pictures of its own, so that neither finds what the other baked.
        List<Color[]> Frames(bool inPart)
        {
            var light = new Texture(24, 160);
            light.SetPixels([.. Enumerable.Range(0, 24 * 160).Select(i => Color.White.WithAlpha(0.7f * (1 - Math.Abs(i % 24 / 11.5f - 1))))]);
            var streak = new Node("streak").Sized(24, 160).At(-50, 0).With(new Image { Sprite = new Sprite(light) }).Rotated(-20);
            var egg = new Node("egg").Sized(100, 100).At(100, -40).With(new Image { Sprite = new Sprite(Flag(64)) }).With(new Mask()).Holding(streak);
            var icon = new Node("icon").Sized(60, 60).At(-120, -60).With(new Image { Sprite = new Sprite(Flag(32)) });
            var card = new Node("card").Sized(420, 300).At(10, -20).With(new Shape { Style = new ShapeStyle { Radius = 24, Fill = Color.White } })
                .With(new ScaledAsOne())
                .Holding(new Node("words").Sized(360, 60).At(0, 90).With(new Text { Value = "星语花园", FontSize = 32, Color = Color.Black }), egg, icon);
            Show(card);
            card.DrawScale = 0.93f;
            TextureTests.DrawUntilAtRest(surface);
            List<Color[]> frames = [];
            KeptWhole.Patches = inPart;
            try
            {
                for (var frame = 0; frame < 8; frame++)
                {
                    // The card moves by whole pixels, as its picture then lies just as one drawn where it is.
                    (streak.Position, icon.DrawScale, card.Position) = (streak.Position + new Vector2(9, -3), 1 + 0.03f * (frame % 4), card.Position + new Vector2(2, -1));
                    frames.Add(DrawnWith(surface, _ => { }, true));
                }
            }
            finally
            {
                KeptWhole.Patches = true;
            }
            card.Destroy();
            Step(1);
            return frames;
        }
    }

    /// <summary>
    /// A card that gives way under a finger, with words and pictures on it and a shining badge between them, looks in every
    /// frame of its press as it would were each piece filtered at its size, but for the smoothing of the words' edges: the
    /// badge is drawn by itself, and the picture over it after it.
    /// </summary>
    [GameFact]
    public void APressedCardLooksAsItsPiecesWouldOneByOne()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var style = new ShapeStyle { Radius = 24, Fill = Color.White, FillEnd = Green, Shadow = new Shadow(Blue, 16, new Vector2(0, -6)) };
        var shine = new Material(Shaders.Shine("t")) { ["t"] = 0.5f };
        var card = new Node("card").Sized(600, 300).At(10, -20).With(new Shape { Style = style }).With(new Button())
            .Holding(
                new Node("words").Sized(360, 60).At(0, 90).With(new Text { Value = "星语花园，心动时刻", FontSize = 32, Color = Color.Black }),
                new Node("badge").Sized(160, 80).At(120, -60).With(new Shape { Style = ShapeStyle.Pill, Sprite = new Sprite(Flag(64)), Material = shine }),
                new Node("over").Sized(60, 60).At(60, -60).With(new Image { Sprite = new Sprite(Flag(32)) }));
        Show(card);
        TextureTests.DrawUntilAtRest(surface);

        InputFeed.PointerDown(card.Position);
        var pressed = 0;
        for (var frame = 0; frame < 12; frame++)
        {
            var whole = DrawnWith(surface, _ => { }, true);
            Renderer.ScalesGroupsAsOne = false;
            try
            {
                Renderer.Draw(surface, Screen.Width, Screen.Height);
            }
            finally
            {
                Renderer.ScalesGroupsAsOne = true;
            }
            using var image = surface.Snapshot();
            var pieces = Texture.From(image, "shown").GetPixels();
            if (card.DrawScale == 1)
                continue;

            pressed++;
            // Over the card, as most of its pixels come out the same either way.
            var off = whole.Zip(pieces, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs) * 255).ToArray();
            var (mean, far) = (off.Sum() / (600 * 300), off.Count(level => level > 16));
            Assert.True(off.Any(level => level > 0.5f), $"At {card.DrawScale:0.000} the card was drawn piece by piece.");
            Assert.True(mean <= 2 && far < 600 * 300 / 25, $"At {card.DrawScale:0.000} pixels are {mean:0.0} levels off on average, {far} by more than 16.");
        }
        Assert.True(pressed > 4, "The card did not give way.");
    }

    /// <summary>
    /// The cards of a list that is dragged are each drawn once into a picture of their own, which is then copied to the nearest
    /// whole pixel while nothing on it changes, and as it stops: each frame looks as the cards drawn one by one at that pixel
    /// would, a change on a card shows in the very next frame, a card that changes in every frame (a picture that drifts) is soon drawn
    /// piece by piece rather than patched frame after frame, and the cards out of sight hold no picture.
    /// </summary>
    [GameFact]
    public void TheCardsOfAListThatMovesAreCopiedAndLookAsDrawnOneByOne()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var shine = new Material(Shaders.Shine("t")) { ["t"] = 0.5f };
        var (words, covers) = (new List<Text>(), new List<Node>());
        var content = new Node("content").Sized(600, 4000);
        for (var i = 0; i < 20; i++)
        {
            var line = new Text { Value = $"第{i + 1}章 星语花园", FontSize = 32, Color = Color.Black };
            var cover = new Node("cover").Sized(200, 140).At(-160, 0).With(new Image { Sprite = new Sprite(Flag(64)) });
            words.Add(line);
            covers.Add(cover);
            content.Holding(new Node($"card{i}").Sized(560, 180).At(0, 1900 - i * 200)
                .With(new Shape { Style = new ShapeStyle { Radius = 24, Fill = Color.White, Shadow = new Shadow(Blue, 12, new Vector2(0, -4)) } })
                .With(new Button())
                .Holding(
                    cover,
                    new Node("words").Sized(300, 50).At(110, 40).With(line),
                    new Node("badge").Sized(120, 50).At(150, -40).With(new Shape { Style = ShapeStyle.Pill with { Fill = Green }, Material = shine }),
                    new Node("heart").Sized(40, 40).At(150, -40).With(new Image { Sprite = new Sprite(Flag(16)) })));
        }
        Show(new Node("list").Sized(600, 900).With(new RectMask()).Holding(content));
        TextureTests.DrawUntilAtRest(surface);

        // Whole pixels, then parts of pixels, which the pictures are copied to the nearest of, a stop, and whole pixels again while
        // a card's picture drifts.
        var (place, patched) = (content.Position, Renderer.WholesPatched);
        foreach (var (step, move) in new[] { 7f, 7, 7, 12, 3.3f, 3.3f, -4.6f, 8.2f, 8.8f, 0, 0, 6, 6, 6, 6, 6 }.Index())
        {
            place += new Vector2(0, move);
            content.Position = place;
            if (step == 6)
                words[9].Value = "心动时刻";
            if (step > 10)
                covers[10].Position += new Vector2(1, 0);
            var kept = Renderer.WholesKept;
            var copied = DrawnWith(surface, _ => { }, true);
            Assert.True(step is 0 or 6 || Renderer.WholesKept >= kept + 4, $"At step {step} the cards were drawn anew.");
            Assert.InRange(Renderer.WholesHeld, 1, 16);

            content.Position = new Vector2(place.X, MathF.Round(place.Y));
            var pieces = DrawnWith(surface, on => Renderer.ScalesGroupsAsOne = on, false);
            content.Position = place;
            var worst = copied.Zip(pieces, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
            // The shine over the badge, drawn by itself, lies where the card lies, a part of a pixel away.
            var most = MathF.Round(place.Y) == place.Y ? 1.5f : 2.5f;
            Assert.True(worst <= most / 255, $"At step {step} a pixel is {worst * 255:0} levels off the cards drawn one by one.");
        }
        Assert.InRange(Renderer.WholesPatched - patched, 1, 4);
    }

    /// <summary>A frame drawn with one of the engine's ways of drawing set as given, which is then turned back on.</summary>
    static Color[] DrawnWith(SKSurface surface, Action<bool> setting, bool value)
    {
        setting(value);
        try
        {
            Redraw.Request();
            GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
        }
        finally
        {
            setting(true);
        }
        using var image = surface.Snapshot();
        return Texture.From(image, "shown").GetPixels();
    }

    /// <summary>
    /// Tilted pictures at rest are turned once and copied: they look as they did while filtered into every frame, and the
    /// pixels of a tilt that they left are let go.
    /// </summary>
    [GameFact]
    public void TiltedPicturesAtRestLookAsTheyDidWhileTurning()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        (float Tilt, float X, Action<Image> Adjust)[] pictures =
        [
            (12, 0, _ => { }),
            (-7.5f, 150.3f, image => image.Color = new Color(0.5f, 1, 1, 0.6f)),
            (93, 300.7f, _ => { }),
        ];
        var nodes = pictures.Select(picture => Picture(picture.X, picture.Adjust)).ToArray();
        Show([.. nodes]);

        void Frame() => GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
        Color[] Shown()
        {
            using var image = surface.Snapshot();
            return Texture.From(image, "shown").GetPixels();
        }

        // Upright at first, they are filtered in the first frame that tilts them.
        Frame();
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].Rotated(pictures[i].Tilt);
        Frame();
        var (filtered, upright) = (Shown(), RasterCache.Bytes);
        TextureTests.DrawUntilAtRest(surface);
        // Filtered at another place, a sample may fall a sixteenth of a pixel apart: a level or so, a few dozen at a sharp edge.
        var off = Shown().Zip(filtered, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255).ToArray();
        Assert.True(off.Max() <= 32 && off.Sum() / off.Count(level => level > 0.5f) <= 4,
            $"Pixels are up to {off.Max():0} levels off, {off.Sum() / off.Count(level => level > 0.5f):0.0} on average.");
        var atRest = RasterCache.Bytes;
        Assert.True(atRest > upright, "Nothing was turned ahead.");

        for (var i = 0; i < nodes.Length; i++)
            nodes[i].Rotated(-pictures[i].Tilt);
        TextureTests.DrawUntilAtRest(surface);
        // The turned pixels of the tilt left are let go: the new ones differ from them by a row or so.
        Assert.InRange(RasterCache.Bytes, atRest * 0.98, atRest * 1.02);

        // One that appears tilted is turned in its first frame, and is copied from the next as it lies.
        var (before, shownBefore) = (RasterCache.Bytes, Shown());
        Show(Picture(450.2f, _ => { }).Rotated(20));
        Frame();
        Assert.True(RasterCache.Bytes - before > 2 * 100 * 100 * sizeof(uint), "It was not turned in its first frame.");
        var first = Shown();
        Frame();
        Assert.Equal(first, Shown());
        Assert.NotEqual(shownBefore, first);
    }

    /// <summary>
    /// Tilted pictures at sizes other than their own, as a tilted star that lands on a card grows, are filtered by the engine's
    /// own loop, and look as Skia's filtering of them but for the smoothing of their edges: faded, tinted, turned a quarter
    /// and mirrored.
    /// </summary>
    [GameFact]
    public void ATiltedPictureAtAnotherSizeIsFilteredAsSkiaFiltersIt()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var detail = new Texture(40, 40);
        detail.SetPixels([.. Enumerable.Range(0, 40 * 40).Select(i => new Color(i % 40 / 39f, i / 40 % 2, i % 3 / 2f, 0.5f + i % 7 / 12f))]);
        var nodes = new[]
        {
            Picture(100.3f, image => image.Sprite = new Sprite(detail)).Rotated(14),
            Picture(300.7f, image => (image.Sprite, image.Color) = (new Sprite(detail), new Color(0.5f, 1, 1, 0.6f))).Rotated(-30),
            Picture(500, _ => { }).Rotated(90),
            Picture(150, _ => { }).Rotated(200).Scaled(-1, 1),
        };
        Show(nodes);
        TextureTests.DrawUntilAtRest(surface);

        var differed = false;
        foreach (var scale in (float[])[0.71f, 0.96f, 1.13f, 1.3f])
        {
            foreach (var node in nodes)
                node.DrawScale = scale;
            var (ours, skias) = (Frame(on: true), Frame(on: false));
            var offs = ours.Zip(skias, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255).ToArray();
            var off = offs.Where(level => level > 0.5f).DefaultIfEmpty(0).Average();
            Assert.True(offs.Max() <= 40 && off <= 3, $"At {scale:0.00} pixels are up to {offs.Max():0} levels off, {off:0.0} on average.");
            differed |= offs.Max() > 0;
        }
        Assert.True(differed, "The engine's loop drew nothing of its own.");

        Color[] Frame(bool on) => DrawnWith(surface, value => Painter.Resamples = value, on);
    }

    /// <summary>
    /// A large tilted picture that comes to rest, as the sign-in streak does at the end of each sweep, is turned on another
    /// thread and filtered until its pixels come, and then looks as it did while filtered.
    /// </summary>
    [GameFact]
    public void ALargeTiltedPictureThatComesToRestIsTurnedOnAnotherThread()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var streak = Box("streak", 200, 300, 60, 440).Tune<Image>(image => image.Sprite = new Sprite(Flag(64)));
        Show(streak);
        TextureTests.DrawUntilAtRest(surface);
        var upright = RasterCache.Bytes;

        void Frame() => GameLoop.Step(() => Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height));
        Color[] Shown()
        {
            using var image = surface.Snapshot();
            return Texture.From(image, "shown").GetPixels();
        }

        streak.Rotated(-20);
        for (var frame = 0; frame < 4; frame++)
        {
            streak.X += 1.7f;
            Frame();
        }
        Frame();
        Assert.Equal(upright, RasterCache.Bytes);
        var filtered = Shown();

        TextureTests.DrawUntilAtRest(surface);
        Assert.True(RasterCache.Bytes > upright, "It was never turned.");
        var off = Shown().Zip(filtered, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255).ToArray();
        Assert.True(off.Max() <= 32 && off.Sum() / off.Count(level => level > 0.5f) <= 4,
            $"Pixels are up to {off.Max():0} levels off, {off.Sum() / off.Count(level => level > 0.5f):0.0} on average.");
    }

    /// <summary>
    /// A tilted streak of light that slides without turning, as the sign-in streak does, is copied from the pixels that it was
    /// turned into, to the nearest whole pixel, and looks in every frame as if it were filtered at its exact place but for that
    /// half a pixel.
    /// </summary>
    [GameFact]
    public void ATiltedPictureThatSlidesIsCopiedFromItsTurnedPixels()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var light = new Texture(56, 440);
        light.SetPixels([.. Enumerable.Range(0, 56 * 440).Select(i => Color.White.WithAlpha(0.7f * (1 - Math.Abs(i % 56 / 27.5f - 1))))]);
        var streak = Box("streak", 200, 300, 56, 440).Tune<Image>(image => image.Sprite = new Sprite(light)).Rotated(-20);
        Show(Box("ground", 0, 0, 750, 1334).Tune<Image>(image => image.Color = Blue), streak);
        TextureTests.DrawUntilAtRest(surface);
        // Drawn straight from its texture in its first frame, it is turned in the frames after.
        Redraw.Request();
        TextureTests.DrawUntilAtRest(surface);
        var atRest = RasterCache.Bytes;
        Assert.True(atRest > 56 * 440 * sizeof(uint), "It was never turned.");

        for (var frame = 0; frame < 6; frame++)
        {
            streak.Position += new Vector2(1.79f, -0.89f);
            GameLoop.Step(() => Renderer.Draw(surface, Screen.Width, Screen.Height));
            Assert.Equal(atRest, RasterCache.Bytes);
            using var image = surface.Snapshot();
            var off = Texture.From(image, "shown").GetPixels().Zip(Renderer.Capture().GetPixels(),
                (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs) * 255).ToArray();
            // Half a pixel off at most: its soft light a few levels, its sharp ends (178 levels over the ground) half that, with
            // the few dozen that turned pixels differ by at a sharp edge.
            Assert.True(off.Max() <= 178 / 2 + 32 && off.Count(level => level > 6) < 200,
                $"Pixels are up to {off.Max():0} levels off, {off.Count(level => level > 6)} by more than 6.");
        }
    }

    [GameFact]
    public void ParticlesOfEverySizeLookAsTheirSpriteDrawnAloneDoes()
    {
        // Fine stripes, which each level of detail blends further, and which look torn when sampled from the wrong one.
        var stripes = new Texture(256, 256);
        stripes.SetPixels([.. Enumerable.Range(0, 256 * 256).Select(i => (i % 256 / 2 + i / 512) % 2 == 0 ? Red : Blue.WithAlpha(0.6f))]);
        float[] sizes = [9, 17, 30, 45, 80, 150, 290];
        Show([.. sizes.Select((size, i) => new Node("sparks").At(i % 2 * 360 - 180, 480 - i * 160).With(new ParticleEmitter
        {
            Sprite = new Sprite(stripes), Burst = 1, Speed = (0, 0), Size = (size, size), Life = (100, 100),
            Opacity = Curve.Straight((0, 0.8f), (1, 0.8f)), Color = new Color(0.5f, 0.5f, 0),
        }))]);
        var shown = Renderer.Capture().GetPixels();

        using var alone = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        alone.Canvas.Clear(SKColors.Black);
        using var tint = SKColorFilter.CreateBlendMode(new Color(0.5f, 0.5f, 0).WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint, Color = SKColors.White.WithAlpha((byte)MathF.Round(0.8f * 255)) };
        for (var i = 0; i < sizes.Length; i++)
        {
            var centre = new SKPoint(375 + i % 2 * 360 - 180, 667 - (480 - i * 160));
            alone.Canvas.DrawImage(stripes.Decoded(), SKRect.Create(centre.X - sizes[i] / 2, centre.Y - sizes[i] / 2, sizes[i], sizes[i]),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
        }
        var expected = Texture.From(alone.Snapshot(), "alone").GetPixels();

        var worst = shown.Zip(expected, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs)).Max();
        Assert.True(worst <= 3f / 255, $"A pixel is {worst * 255:0} levels off.");
    }

    /// <summary>
    /// Particles leave out the transparent margin of their sprite: turned and at every size, they look as they do drawn whole,
    /// even where the sprite is part of a larger texture whose next picture bleeds into its edge.
    /// </summary>
    [GameFact]
    public void ParticlesWithoutTheirSpritesMarginLookAsDrawnWhole()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // On the left a striped blob in a clear margin, with a solid neighbour on the right.
        var sheet = new Texture(128, 64);
        sheet.SetPixels([.. Enumerable.Range(0, 128 * 64).Select(i => (X: i % 128, Y: i / 128) switch
        {
            { X: >= 64 } => Green,
            { X: >= 20 and < 44, Y: >= 12 and < 50 } point => (point.X / 2 + point.Y / 3) % 2 == 0 ? Red : Blue.WithAlpha(0.5f),
            _ => Color.Clear,
        })]);
        var sprite = new Sprite(sheet) { Region = new Rect(0, 0, 64, 64) };
        float[] sizes = [7, 13, 22, 31, 47, 70, 130, 260];
        Show([.. sizes.Select((size, i) => new Node("sparks").At(i % 2 * 360 - 180, 520 - i * 150).With(new ParticleEmitter
        {
            Sprite = sprite, Burst = 3, Area = new Vector2(60, 0), Speed = (0, 0), Size = (size, size), Life = (100, 100),
            Spin = (0.001f, 0.002f), Opacity = Curve.Straight((0, 0.9f), (1, 0.9f)),
        }))]);

        var whole = DrawnWith(surface, on => ParticleEmitter.TrimsMargins = on, false);
        var trimmed = DrawnWith(surface, on => ParticleEmitter.TrimsMargins = on, true);
        var worst = trimmed.Zip(whole, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(Math.Abs)).Max();
        Assert.True(worst <= 2f / 255, $"A pixel is {worst * 255:0} levels off.");
        Assert.Contains(trimmed, pixel => pixel.G > 0.1f && pixel.R < 0.1f);
    }

    [GameFact]
    public void ATranslucentLineDrawsInKeptPixelsAsInALayerOfItsOwn()
    {
        Node Line(string name, float y, bool rounded) =>
            new Node(name).Sized(600, 240).At(0, y).With(new RectMask { Radius = rounded ? 40 : 0 }).Holding(
                new Node("line").With(new LineRenderer
                {
                    InWorldSpace = false,
                    StartWidth = 4,
                    EndWidth = 24,
                    StartColor = Red.WithAlpha(0.3f),
                    EndColor = Blue.WithAlpha(0.8f),
                }).Tune<LineRenderer>(line => line.SetPoints([.. Enumerable.Range(0, 12).Select(i => new Vector2(i * 47.3f - 260, 60 * MathF.Sin(i / 2f) + 0.4f))])));
        // A round mask is no plain rect, so the line under it is drawn in a layer of Skia's own; its corners miss the line.
        Show(Line("kept", 300, rounded: false), Line("layered", -300, rounded: true));
        var (kept, layered) = (Renderer.Capture(new Rect(75, 667 + 300 - 120, 600, 240)), Renderer.Capture(new Rect(75, 667 - 300 - 120, 600, 240)));
        Assert.True(kept.GetPixels().SequenceEqual(layered.GetPixels()));
        Assert.Contains(kept.GetPixels(), pixel => pixel != Nothing);
    }

    /// <summary>
    /// A translucent line and a bent picture that lie still are copied from the pixels that they drew: they look as they do
    /// drawn anew, and whatever changes what they show, or where, has them drawn again.
    /// </summary>
    [GameFact]
    public void StillLinesAndMeshesLookAsDrawnAnewAndAreRedrawnOnAnyChange()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var line = new LineRenderer { InWorldSpace = false, StartWidth = 4, EndWidth = 24, StartColor = Red.WithAlpha(0.2f), EndColor = Blue.WithAlpha(0.9f) };
        line.SetPoints([.. Enumerable.Range(0, 12).Select(i => new Vector2(i * 41.3f - 230, 50 * MathF.Sin(i / 2f) + 0.4f))]);
        var mesh = new MeshImage { Sprite = new Sprite(Flag(64)) };
        mesh.SetQuad(new Vector2(-50.3f, -90), new Vector2(-100, 90.6f), new Vector2(100, 90), new Vector2(50, -90));
        var group = new CanvasGroup();
        var (lineNode, meshNode) = (new Node("line").At(0, 300).With(line), new Node("mesh").At(0.4f, -200).With(mesh));
        Show(new Node("group").With(group).Holding(lineNode, meshNode));

        (string What, Action Change)[] changes =
        [
            ("nothing", () => { }),
            ("a point", () => line[5] += new Vector2(0, 9)),
            ("a point added", () => line.Add(new Vector2(260, -40))),
            ("the line's end colour", () => line.EndColor = Green.WithAlpha(0.5f)),
            ("the line's width", () => line.EndWidth = 10),
            ("the line's colour", () => line.Color = new Color(1, 1, 1, 0.5f)),
            ("the line's place", () => lineNode.X += 0.3f),
            ("the group's fading", () => group.Alpha = 0.6f),
            ("the mesh", () => mesh.SetQuad(new Vector2(-60, -90), new Vector2(-100, 90.6f), new Vector2(100, 90), new Vector2(50, -90))),
            ("the mesh's picture", () => mesh.Sprite = new Sprite(Flag(16))),
            ("the mesh's colour", () => mesh.Color = new Color(0.5f, 1, 1)),
            ("the mesh's place", () => meshNode.Y += 12.5f),
        ];
        foreach (var (what, change) in changes)
        {
            Kept();
            change();
            var (drawn, copied) = (Kept(), Kept());
            var anew = DrawnWith(surface, on => KeptLayer.KeepsStillPixels = on, false);
            var worst = drawn.Zip(anew, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
            Assert.True(worst <= 1.5f / 255, $"After a change of {what} a pixel is {worst * 255:0} levels off.");
            Assert.Equal(drawn, copied);
        }

        Color[] Kept() => DrawnWith(surface, on => KeptLayer.KeepsStillPixels = on, true);
    }

    /// <summary>Whether the visual looks the same, but for rounding, with either material.</summary>
    static void AtMostALevelApart(Visual visual, Material material, Material reference, Rect area, string where)
    {
        visual.Material = material;
        var shown = Renderer.Capture(area).GetPixels();
        visual.Material = reference;
        var plainly = Renderer.Capture(area).GetPixels();
        var worst = shown.Zip(plainly, (a, b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs)).Max();
        Assert.True(worst <= 1.5f / 255, $"{where} a pixel is {worst * 255:0} levels off.");
    }

    static Node Solid(Color color, float x, float y, float side) => Box("solid", x, y, side, side).Tune<Image>(image => image.Color = color);

    static Node Picture(float x, Action<Image> adjust) =>
        Box("picture", x, 0, 100, 100).Tune<Image>(image => image.Sprite = new Sprite(Flag())).Tune(adjust);
}
