/*
 * Builds preview pages from a packaged JSON list of comics. LoadComicsData requests the bundle of
 * each comic, and the callback instantiates the page template, selects the bundle's asset names by
 * the comic's keyword, and adds one panel per name to the page's content node. Page and panel
 * templates and the pictures come from that same bundle, so nothing is built until it has arrived.
 */
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Story.Engine.Comics.Preview;

/// <summary>Shows the comics of a preview file without a chapter: bare panels, with no ending, effects or triggers.</summary>
public sealed class ComicGenerator : Component
{
    public const string ScenePath = "Scenes/Test/Comics";

    const string DataPath = "Json/Test/Chapter05";

    public void LoadComicsData()
    {
        // Each callback captures its own comic, so a bundle is paired with the right data in
        // whatever order the loads finish.
        foreach (var comic in Json.Parse<ChapterDataTest>(Packaged.Require<TextAsset>(DataPath).Text).comics)
            ResourceModuleManager.Singleton.requstResource(comic.assetBundleName, abi => OnComicAssetBundleLoaded(comic, abi));
    }

    public void OnComicAssetBundleLoaded(ComicData comic, AbstractResourceInfo? abi) => GenerateComicContainer(comic, abi);

    public void GenerateComicContainer(ComicData comic, AbstractResourceInfo? abi)
    {
        // The page is instantiated inside this condition, and only once the bundle is known to be
        // there; a failed load and a missing page template both end in the tip.
        if (abi is not AssetBundleInfo { Bundle: { } bundle } || abi.instantiateAsset(comic.partPrefab) is not { } page)
        {
            Tip.Show("资源加载出错");
            return;
        }

        page.Named(comic.comicName).SetParent(Stage.Find(comic.parentNode));
        var paths = bundle.GetAllAssetNames();
        var images = UtilComicObjects.GetListByKeyWord(comic.imageKeyword, paths);
        Array.ForEach(paths, path => Log.Info(" [GenerateImages] path = " + path));
        Log.Info(" [GenerateImages] imageKeyword = " + comic.imageKeyword);
        images.ForEach(name => Log.Info(" [GenerateImages] name = " + name));
        Log.Info($" [GenerateImages] images length = {images.Count}");
        GenerateImages(comic, images, abi, page.Require(comic.contentGroup));
    }

    public void GenerateImages(ComicData comic, List<string> images, AbstractResourceInfo abi, Node content)
    {
        foreach (var name in images)
        {
            // The asset name serves both as the panel's node name and, below, as the key of its
            // sprite. A panel template that yields nothing skips that picture only.
            var item = abi.instantiateAsset(comic.imagePrefab)?.Named(name);
            item?.SetParent(content);
            // For another component kind the panel stays as its template made it, with no picture
            // assigned.
            if (item is not null && comic.imageComponent == Cartoon.SpriteComponent)
                GenerateChapterPart(name, abi, item.Require<Image>());
        }
    }

    public void GenerateChapterPart(string imageName, AbstractResourceInfo abi, Image image)
    {
        Log.Info("imageName:" + imageName);
        image.Sprite = abi.getAsset<Sprite>(image, imageName);
        // Has to follow the assignment, since the native size is taken from the sprite.
        image.SetNativeSize();
    }
}
