/*
 * Checks how pages and cameras answer a screen taller than the design, and how an image node takes
 * the shape of a late picture.
 */
using Solvane.Game.UI.Adaptation;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class AdaptationTests
{
    [GameFact]
    public void ATallScreenScalesPagesDownAndShowsTheCameraMore()
    {
        Screen.Resize(1080, 2340);
        var page = Node.Create("Page").With(new ScreenAdaptation());
        Node.Create("Camera").With(new Camera { OrthographicSize = 6.67f }, out var camera).With(new CameraScaler());
        Step(3);
        Assert.Equal(0.8209f, page.Scale.X, 0.0001f);
        // The camera grows by the ratio that shrinks the page: 6.67 / 0.8209 is about 8.13.
        Assert.Equal(8.13f, camera.OrthographicSize, 0.01f);
    }

    /// <summary>
    /// The node starts at 300 by 100. A sprite after 0.5 seconds makes it 500 high, one after 1.5
    /// seconds leaves it at 100.
    /// </summary>
    [GameTheory]
    [InlineData(0.5, 500)]
    [InlineData(1.5, 100)]
    public void AnImageTakesTheShapeOfAPictureThatComesWithinASecond(double delay, float height)
    {
        var picture = new Node("Picture").Sized(300, 100).With(new Image(), out var image).With(new ImageNativeScaleFix());
        Show(Ui.Column("Column", 300, 0, picture));
        WaitFor(delay);
        image.Sprite = Art.Sprite("Art/Figures/xiaxi_calm");
        Step(2);
        Assert.Equal(height, picture.Height, 0.01f);
    }
}
