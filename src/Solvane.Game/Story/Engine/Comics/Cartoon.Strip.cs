using Solvane.Game.Resources.Bundles;
using Solvane.Game.UI.Adaptation;

namespace Solvane.Game.Story.Engine.Comics;

// Building the strip: its panels, and the control that ends it.
public sealed partial class Cartoon
{
    public const string SpriteComponent = "Sprite";

    const float AutoExitSeconds = 0.3f;
    const float AutoNextPosition = 0.5f;

    /// <summary>In chapters whose number contains this, a panel's height is worked out again from its shape.</summary>
    const string RescaledChapters = "13";

    /// <summary>How many screens of the strip's first panels are decoded ahead while the rest of it is built.</summary>
    const float ScreensDecodedAhead = 2;

    /// <summary>How far down the strip its panels are so far, while it is built.</summary>
    float builtHeight;

    public bool GenerateComicContainer(Cartoon? comic, AbstractResourceInfo? abi)
    {
        if (abi is null)
            return Fail("### [GenerateImages] null abi");
        if (comic is null)
            return Fail("### [GenerateImages] null comic");
        if (ui.OrNull()?.Node is not { } form)
            return Fail("### [GenerateImages] null ui");

        form.Name = comic.comicName;
        if (form.Find(comic.contentGroup) is not { } content)
            return Fail("### [GenerateImages] null contentGroup");
        if (abi is not AssetBundleInfo { Bundle: { } bundle })
            return Fail("### [GenerateImages] null AssetBundle");

        if (comic.isNew)
            content.Get<VerticalLayout>()?.ControlsWidth = false;

        // A trigger of an earlier comic may never have fired; only this comic's own may turn it off.
        Constant.IsSmoothComicScroll = true;
        using (bundle.KeepOpen())
        {
            if (!GenerateImages(comic, UtilComicObjects.GetListByKeyWord(comic.imageKeyword, bundle.GetAllAssetNames()), abi, content))
                return false;
        }

        CartoonGenerator.GenerateComicEffecs(comic, content);
        if (Constant.IsSmoothComicScroll)
            content.Add<SmoothScrollY>();
        return true;
    }

    public bool GenerateImages(Cartoon comic, List<string> images, AbstractResourceInfo abi, Node content)
    {
        if (images.Count == 0)
            return Fail("### [GenerateImages] no images found");
        var panels = PanelVariants.Pick(images).OrderBy(panel => UtilComicObjects.PanelNumber(panel.Panel));
        builtHeight = 0;
        if (!panels.All(panel => AddPanel(comic, panel.Panel, panel.Picture, abi, content)))
            return false;

        AddEndControl(comic, content);
        CVController(content);
        RecordScrollValue(content);
        SetCartoonProgress(content);
        try
        {
            PayDialogController(content);
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }

        return true;
    }

    public bool GenerateChapterPart(string imageName, AbstractResourceInfo abi, Image image, Cartoon comic)
    {
        image.Sprite = abi.getAsset<Sprite>(image, imageName)
            ?? (abi.getAsset<Texture>(image, imageName) is { } texture ? new Sprite(texture) : null);
        if (image.Sprite is not { Size: var size })
            return Fail("### [GenerateChapterPart] null Texture2D : " + imageName);

        image.Node.Size = comic.isNew ? size : size * (Screen.Width / size.X);
        if (comic.chapterID.Contains(RescaledChapters, StringComparison.Ordinal))
            image.Node.Add<ImageNativeScaleFix>();

        // The first panels decode on another thread while the rest are made, so that the first frame need not decode them.
        if (builtHeight < Screen.Height * ScreensDecodedAhead && GetCartoonProgress() >= Top)
            image.Sprite.Texture.PreloadToShow();
        builtHeight += image.Node.Height;
        return true;
    }

    static bool Fail(string message)
    {
        errorMessage = $"{message} {errorMessage}";
        Log.Warning(errorMessage);
        return false;
    }

    /// <summary>The item is named after the panel, whichever of its pictures it shows, so that effects find it.</summary>
    bool AddPanel(Cartoon comic, string name, string picture, AbstractResourceInfo abi, Node content)
    {
        if (content.Find(name) is not null)
        {
            isErrorBackChapterList = false;
            return false;
        }

        var item = Packaged.Require<Template>(ComicLayouts.Item).Instantiate(content).Named(name);
        return comic.imageComponent != SpriteComponent || GenerateChapterPart(picture, abi, item.Require<Image>(), comic);
    }

    void AddEndControl(Cartoon comic, Node content)
    {
        switch (comic.buttonPath)
        {
            case null or "":
                break;
            case Constant.COMIC_PART_AUTO_NEXT:
                UtilComicObjects.FindScrollRectUp(content)?.OnceAt(y => y is > 0 and <= AutoNextPosition, Exit);
                break;
            case Constant.COMIC_PART_AUTO_EXIT:
                AfterWhileShown(AutoExitSeconds, Exit);
                break;
            default:
                Chapter_BannerManager.Singleton.HandInteractionBannerUI();
                AddButton(comic, content);
                break;
        }
    }

    void AddButton(Cartoon comic, Node content)
    {
        if (ResourceLoader.Instance.Load<Template>(comic.buttonPath)?.Instantiate(content) is not { } control)
            return;

        if (comic.buttonImg is not null && control.GetInChildren<Image>() is { } image)
        {
            image.Sprite = ResourceLoader.Instance.Load<Sprite>(comic.buttonImg);
            image.SetNativeSize();
        }

        control.GetInChildren<Button>()?.Clicked.Add(Exit);
    }
}
