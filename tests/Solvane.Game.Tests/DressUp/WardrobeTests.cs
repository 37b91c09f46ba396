using Solvane.Game.DressUp.Wardrobe;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.DressUp;

public class WardrobeTests
{
    /// <summary>From the home screen's tab, with the catalogue loaded and the recommended suit closed.</summary>
    [Setup("wardrobe-home")]
    public static void FromHome()
    {
        Startup.Home();
        Tap("换装");
        WaitUntil(() => DressResourceManager.getTopResourcelist().Count > 0);
        WaitFor(0.5);
        if (IsShown("DressPackagePreview/Card/Close"))
            Tap("DressPackagePreview/Card/Close");
        WaitFor(1.2);
    }

    [Setup("wardrobe-tops")]
    static void Tops()
    {
        FromHome();
        Tap("上衣");
        WaitFor(0.5);
    }

    [GameFact]
    public void TheWardrobeOpensFromHome()
    {
        FromHome();
        Sees("套装");
        Assert.Equal(3, DressResourceManager.GetSultNetResourceList().Count);
        Tap("上衣");
        Sees("免费");
    }
}
