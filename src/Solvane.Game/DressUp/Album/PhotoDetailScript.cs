/*
 * Shows one album photo large and passes it on to the gallery or to sharing. PhotoItemScript
 * activates the panel and then calls setImage, which remembers the path that the save and share
 * buttons act on later. Each button goes through click with an action name.
 */
namespace Solvane.Game.DressUp.Album;

/// <summary>One photo shown large, to be saved to the phone's gallery or shared. Photos are never deleted.</summary>
public sealed class PhotoDetailScript : Component
{
    public required Node photoImage;
    public required Node saveButton;
    public required Node shareButton;
    public required Node detailActionLayout;
    public Node? deleteButton;

    string imgPath = "";

    public void setLayoutActive(bool active) => Node.SetActive(active);

    public void setImage(string path)
    {
        imgPath = path;
        if (Texture.FromFile(path) is not { } photo)
        {
            // The cell has already activated the panel before calling setImage, so hiding it here
            // leaves it closed.
            GiveUp();
            return;
        }

        photoImage.Require<Image>().Sprite = new Sprite(photo);
        var fitter = photoImage.GetOrAdd<AspectFitter>();
        fitter.Mode = AspectMode.WidthFromHeight;
        // The cast keeps the fraction: 1080 by 1920 gives 0.5625, where whole-number division
        // would give 0.
        fitter.Ratio = (float)photo.Width / photo.Height;
        TalvernController.Instance.ReportPhotoShare("1", "0", "");
    }

    public void click(string action)
    {
        if (action == "save")
            CommonHelper.saveToDeviceAlbum(imgPath);
        else if (action == "share")
            Share();
    }

    /// <summary>
    /// click has no branch for this action, so the tap changes nothing.
    /// </summary>
    public void clickDelete() => click("delete");

    public void clickSave() => click("save");

    public void clickShare() => click("share");

    protected override void OnStart()
    {
        deleteButton?.Require<Button>().Clicked.Add(clickDelete);
        saveButton.Require<Button>().Clicked.Add(clickSave);
        shareButton.Require<Button>().Clicked.Add(clickShare);
    }

    void Share()
    {
        try
        {
            GameTools.ShareImg(imgPath, Path.GetFileName(imgPath));
            TalvernController.Instance.ReportPhotoShare("0", "1", "");
        }
        catch (IOException)
        {
            GiveUp();
        }
    }

    void GiveUp()
    {
        Tip.Show("这张照片打不开了");
        setLayoutActive(false);
    }
}
