using static Solvane.Engine.Tests.Pointing.Rig;
using static Solvane.Engine.Tests.Rendering.Swatch;

namespace Solvane.Engine.Tests.UI;

public class ScratchCardTests
{
    /// <summary>A green field under a red card of 400x200 at the bottom left of the screen.</summary>
    static ScratchCard Card(Texture? cover = null, float brush = 20)
    {
        var card = new ScratchCard { Cover = cover ?? Plain(Red), BrushRadius = brush };
        Show(Box("field", 0, 0, 400, 200).Tune<Image>(image => image.Color = Green), new Node("card").Sized(400, 200).Pin(Anchor.BottomLeft).With(card));
        Step();
        return card;
    }

    static Texture Plain(Color color, int width = 40, int height = 20)
    {
        var texture = new Texture(width, height);
        texture.SetPixels([.. Enumerable.Repeat(color, width * height)]);
        return texture;
    }

    [GameFact]
    public void AStrokeShowsWhatLiesBeneathAlongItsWholeLengthEvenWhenTheMoveIsFast()
    {
        var card = Card();
        var reports = new List<float>();
        card.ProgressChanged += reports.Add;

        // One press and a single move of 300 points within one frame: nothing between the two may stay covered.
        Stroke(new Vector2(40, 100), new Vector2(340, 100));

        Shows(Renderer.Capture(), (40, 100, Green), (190, 100, Green), (340, 100, Green), (190, 125, Red), (190, 60, Red), (380, 100, Red));
        Assert.NotEmpty(reports);
        Assert.Equal(reports.Order(), reports);
        // The band is 40 points high and about 340 long, of a card of 400x200.
        Assert.InRange(card.Progress, 0.14f, 0.2f);
        Assert.Equal(card.Progress, reports[^1]);
    }

    [GameFact]
    public void OnlyWhatTheCoverPaintsCountsAndWipingAllOfItReachesOne()
    {
        // The left half of the cover is clear, so the card shows green there from the start and nothing there is counted.
        var cover = Plain(Red);
        cover.SetPixels(0, 0, 20, 20, [.. Enumerable.Repeat(Color.Clear, 400)]);
        var card = Card(cover, brush: 30);

        Stroke(new Vector2(20, 30), new Vector2(150, 30));
        Assert.Equal(0, card.Progress);

        for (var y = 10; y <= 200; y += 40)
            Stroke(new Vector2(200, y), new Vector2(400, y));
        Assert.Equal(1, card.Progress);
        Shows(Renderer.Capture(), (300, 100, Green), (395, 195, Green));
    }

    [GameFact]
    public void ATapRubsADotAndResettingLaysTheWholeCoverBack()
    {
        var card = Card();
        Stroke(new Vector2(200, 100));
        Shows(Renderer.Capture(), (200, 100, Green), (200, 130, Red));
        Assert.InRange(card.Progress, 0.01f, 0.03f);

        card.ResetCard();
        Step();
        Assert.Equal(0, card.Progress);
        Shows(Renderer.Capture(), (200, 100, Red));
    }
}
