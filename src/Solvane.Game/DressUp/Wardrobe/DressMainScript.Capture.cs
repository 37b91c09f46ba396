using Solvane.Game.DressUp.Album;
using Solvane.Game.UI.Prompts;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The album photo with the outfit's save, and the chapters' shots of the figure.</summary>
public sealed partial class DressMainScript
{
    const float SavedTipSeconds = 2.5f;

    public string savePath = "";

    /// <summary>Takes the photo and saves the outfit at once, whether or not the photo succeeds.</summary>
    public void clickCapture()
    {
        limitTimeDressBtn?.Node.SetActive(false);
        StartRoutine(DoCaptureScreen(CapturePanel.WorldRect));
        saveDressJsonToLocal(CurDressesBean);
        TalvernController.Instance.ReportDressUp(source, "", "", "", "", "", "1");
    }

    public void Chapter2Capture(Action? then = null) => StartRoutine(CaptureCamera(Chapter2CapturePanel, CaptureScreen.CAPTURE_MODEL_CHAPTER_02, then));

    public void Chapter6Capture(Action? then = null) => StartRoutine(CaptureCamera(Chapter6CapturePanel, CaptureScreen.CAPTURE_MODEL_CHAPTER_06, then ?? OnExit));

    public void Chapter8Capture() => StartRoutine(CaptureCamera(Chapter8CapturePanel, CaptureScreen.CAPTURE_MODEL_CHAPTER_08, OnExit));

    public void saveDressJsonToLocal(DressesBean? bean) => OutfitFile.Write(bean);

    /// <summary>Hides (true) or shows (false) the way out and the photo button while a photo is taken.</summary>
    public void startCapture(bool capture)
    {
        (FromHome ? backBt : nextBt).Node.SetActive(!capture);
        captureBt.Node.SetActive(!capture);
    }

    public void showSuccess()
    {
        if (limitTimeDressBtn is not null && DressResourceManager.getPackageNetResourceList(true).Count > 0)
            limitTimeDressBtn.Node.SetActive(true);
        saveSuccessPanel.SetActive(true);
        saveSuccessPanel.BringToFront();
        After(SavedTipSeconds, closeSuccess);
    }

    /// <summary>A name of the photo's form, seconds since the start, that no earlier photo has.</summary>
    public static string NewPhotoPath(string folder, double seconds)
    {
        var path = Path.Combine(folder, ((float)seconds).ToText() + ".jpg");
        for (var extra = 1; File.Exists(path); extra++)
            path = Path.Combine(folder, ((float)(seconds + extra * 0.01)).ToText() + ".jpg");
        return path;
    }

    IEnumerator DoCaptureScreen(Rect rect)
    {
        startCapture(true);
        yield return Wait.EndOfFrame;
        var photo = Renderer.Capture(rect).EncodeJpg(50);
        var folder = CaptureScreen.PhotoFolder;
        Directory.CreateDirectory(folder);
        savePath = NewPhotoPath(folder, Time.ExactReal);
        SafeFile.WriteBytes(savePath, photo);
        startCapture(false);
        showSuccess();
        CommonHelper.saveToDeviceAlbum(savePath);
        if (GlobalSceneData.enterMySelfSource == EnterMySelfSource.SourceMain && FromHome)
            PromptForNotifications();
    }

    void PromptForNotifications()
    {
        var heading = PowerFlagManager.mainHeadline + permissionNum.ToText();
        if (PowerFlagManager.PromptIfDue(permissionNum, PowerFlagManager.stampFlag_Dress, PrefsConstants.Limited_Dress, "服装上新无法及时通知你", heading))
            TalvernController.Instance.reportPush("1", "2", "5");
    }

    /// <summary>Draws the figure's copy alone, on a clear ground, into the chapter's fixed picture, then goes on.</summary>
    IEnumerator CaptureCamera(Node panel, string filepath, Action? then)
    {
        yield return Wait.EndOfFrame;

        // The chapter's moment is one of the album's photos too.
        var folder = CaptureScreen.PhotoFolder;
        Directory.CreateDirectory(folder);
        var photo = NewPhotoPath(folder, Time.ExactReal);
        SafeFile.WriteBytes(photo, Renderer.Capture(CapturePanel.WorldRect).EncodeJpg(50));
        CommonHelper.saveToDeviceAlbum(photo);
        captureCanvas.SetActive(true);
        var shot = Renderer.Capture(captureCanvas, panel.WorldRect).EncodePng();
        captureCanvas.SetActive(false);
        Directory.CreateDirectory(CaptureScreen.CAPTURE_MODEL_DEVICE_PATH);
        SafeFile.WriteBytes(filepath, shot);
        then?.Invoke();
    }
}
