namespace Solvane.Game.DressUp.Album;

/// <summary>
/// Chapter 2's group photo: the shutter takes the whole screen into the picture that the chapter's feed shows later, and into the
/// album; the photo is shown, and sharing it ends the step.
/// </summary>
public sealed class GroupPhotoMainScript : InteractionUI
{
    const string ShutterSound = "group_photo_click";

    public required Button photoBt;
    public required Node captureContent;
    public required Image captureImg;
    public required Node capturePanel;
    public required Button shareBt;
    public required Node loadingPanel;
    public string savePath = "";

    bool shared;

    public void onPhotoClick()
    {
        if (captureContent.ActiveSelf)
            return;
        photoBt.Node.SetActive(false);
        if (PrefsHelper.IsOpenSoundEffect())
            SoundManager.PlaySound(ShutterSound);
        StartRoutine(DoCaptureScreen(Screen.Rect));
        EggQuestInterface.Instance.HandleActivateEggQuestSpecificId(EEggQuestType.ByInteractionId, [2, "ScreenGroupPhoto"]);
    }

    public void onShowShare()
    {
        shareBt.Node.SetActive(true);
        After(1, ShowText);
    }

    public void ShowText() => shareBt.Node.Child(0).SetActive(true);

    /// <summary>Sharing ends the step once, however often it is pressed.</summary>
    public void onShareClick()
    {
        if (shared)
            return;
        shared = true;
        loadingPanel.SetActive(true);
        After(1, loadChatScreen);
    }

    public void loadChatScreen()
    {
        loadingPanel.SetActive(false);
        exitEvent?.Invoke();
    }

    public void onBackClick()
    {
        if (Node.Scene is { } scene)
            Stage.Unload(scene);
    }

    /// <summary>The reduced copy for the feed: a third of the photo on a screen of 1080 pixels or more, else a half.</summary>
    public static (int Width, int Height) ReducedSize(int width, int height, int screenWidth) =>
        screenWidth >= 1080 ? (width / 3, height / 3) : (width / 2, height / 2);

    public IEnumerator DoCaptureScreen(Rect rect)
    {
        yield return Wait.EndOfFrame;
        var photo = Renderer.Capture(rect);
        var jpeg = photo.EncodeJpg(50);
        Directory.CreateDirectory(CaptureScreen.CAPTURE_MODEL_DEVICE_PATH);
        savePath = CaptureScreen.CAPTURE_MODEL_CHAPTER_02_MOMENTS;
        SafeFile.WriteBytes(savePath, jpeg);

        // The group photo is also one of the album's photos.
        Directory.CreateDirectory(CaptureScreen.PhotoFolder);
        var albumCopy = Wardrobe.DressMainScript.NewPhotoPath(CaptureScreen.PhotoFolder, Time.ExactReal);
        SafeFile.WriteBytes(albumCopy, jpeg);
        CommonHelper.saveToDeviceAlbum(albumCopy);
        finishPhoto();
    }

    public void finishPhoto()
    {
        photoBt.Node.SetActive(true);
        if (Texture.FromEncoded(CaptureScreen.getImageByte(savePath), "GroupPhoto") is not { } picture)
            return;
        var reduced = ReducedSize(picture.Width, picture.Height, Screen.Width);
        CaptureScreen.chapter2_moments = new Sprite(CaptureScreen.ScaleTexture(picture, reduced.Width, reduced.Height));
        captureImg.Sprite = new Sprite(picture);
        captureImg.Node.Width = captureImg.Node.Height * picture.Width / picture.Height;
        captureContent.SetActive(true);
        After(3, onShowShare);
    }

    protected override void OnStart()
    {
        photoBt.Clicked.Add(onPhotoClick);
        shareBt.Clicked.Add(onShareClick);
        shareBt.Node.Child(0).SetActive(false);
    }
}
