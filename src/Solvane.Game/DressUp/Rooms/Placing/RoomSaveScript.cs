/*
 * Photographs the furnished room and keeps track of how the player came in and goes out. Saving
 * runs from the save button through clickCapture, which works out the screen area, into the
 * DoCaptureScreen routine, which hides the next button, captures, writes the picture and shows a
 * short success tip. BackMyRoom records the entry source and sets the buttons that suit it, while
 * JumpToMyRoom loads the room on top of the home scene. RoomSaveScript and BackMyRoom each hold
 * their own From, so a different way in has to be set on both.
 */
using Solvane.Game.DressUp.Album;
using Solvane.Game.DressUp.Wardrobe;

namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>Takes a photo of the furnished room when the room is saved, and puts it in the album.</summary>
public sealed class RoomSaveScript : Component
{
    public const int FROM_MAIN = 1;
    const float SavedTipSeconds = 2;

    public required Node CapturePanel;
    public Button? nextBt;
    public Node? saveSuccessPanel;
    public int From = FROM_MAIN;
    public Button? Backbtn;
    public Button? SaveBtn;

    string savePath = "";

    public string SavePath => savePath;

    public void clickCapture()
    {
        var p = Canvas.LocalToScreen(CapturePanel, Vector2.Zero);
        Log.Info($"Capture panel {CapturePanel.Width.ToText()} x {CapturePanel.Height.ToText()} at {p.X.ToText()}, {p.Y.ToText()}");
        StartRoutine(DoCaptureScreen(PhotoArea(p, Screen.Rect.Size)));
    }

    /// <summary>The photo's area in screen points: centred across the screen and on the panel's height.</summary>
    public static Rect PhotoArea(Vector2 p, Vector2 screen)
    {
        // Scales the screen position of the panel's origin, not the panel's size. With p at (375,
        // 872) on a screen 750 wide, the photo is 710 by 824, with its x at (750 - 710) / 2 = 20
        // and its y at 872 - 412 = 460.
        var w = p.X * 710 / 375;
        var h = p.Y * 824 / 872;
        Log.Info($"Capture area {w.ToText()} x {h.ToText()} of {screen.X.ToText()} x {screen.Y.ToText()}");
        return new Rect((screen.X - w) * 0.5f, p.Y - h * 0.5f, w, h);
    }

    public IEnumerator DoCaptureScreen(Rect rect)
    {
        startCapture(true);
        // Waits until the frame without the next button has been drawn; capturing at once could
        // still show it in the photo.
        yield return Wait.EndOfFrame;
        Log.Info($"Capture {rect}");
        var photo = Renderer.Capture(rect).EncodeJpg(50);
        var folder = CaptureScreen.PhotoFolder;
        Directory.CreateDirectory(folder);
        savePath = DressMainScript.NewPhotoPath(folder, Time.ExactReal);
        SafeFile.WriteBytes(savePath, photo);
        startCapture(false);
        showSuccess();
        CommonHelper.saveToDeviceAlbum(savePath);
        Log.Info(Invariant.Format("截屏了一张照片: {0}", savePath));
    }

    /// <summary>
    /// The next button shows only on a visit from elsewhere than the main screen, and not while the
    /// photo is taken. With FROM_MAIN it stays hidden for either argument.
    /// </summary>
    public void startCapture(bool capture) => nextBt?.Node.SetActive(From != FROM_MAIN && !capture);

    public void showSuccess()
    {
        SaveBtn?.Node.SetActive(true);
        Backbtn?.Node.SetActive(true);
        if (saveSuccessPanel is null)
            return;
        saveSuccessPanel.SetActive(true);
        saveSuccessPanel.BringToFront();
        After(SavedTipSeconds, closeSuccess);
    }

    public void closeSuccess() => saveSuccessPanel?.SetActive(false);

    protected override void OnStart()
    {
        SaveBtn?.Clicked.Add(clickCapture);
        startCapture(false);
    }
}

/// <summary>Where the room was entered from, and its way back home.</summary>
public sealed class BackMyRoom : Component, ISystemClickBack
{
    public Button? BackBtn;
    public Button? NextButton;
    public int From = RoomSaveScript.FROM_MAIN;

    public void OnClickBack() => SceneMgr.Instance.LoadLevelAsync(SceneList.MainScene);

    public void OnClickSystemBack() => OnClickBack();

    protected override void OnStart()
    {
        if (BackBtn is null)
            return;
        if (From == RoomSaveScript.FROM_MAIN)
        {
            // A visit through the discount card keeps its source; any other value is overwritten,
            // so one left from an earlier visit does not carry over.
            if (GlobalSceneData.enterRoomSource != EnterRoomSource.SourceDiscountCard)
                GlobalSceneData.enterRoomSource = EnterRoomSource.SourceMain;
            BackBtn.Clicked.Add(OnClickBack);
            NextButton?.Node.SetActive(false);
        }
        else
        {
            GlobalSceneData.enterRoomSource = EnterRoomSource.SourcePlot_03;
            BackBtn.Node.SetActive(false);
        }
    }

    protected override void OnEnable() => SysBackPageManager.GetInstance().SetHandle(this);

    protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();
}

/// <summary>The home screen's way into the room.</summary>
public sealed class JumpToMyRoom : Component
{
    public Button? JumpToMyRoomBtn;

    public void JumpTopWebView()
    {
        TalvernController.Instance.ReportHomeBtn("7", "1");
        Stage.Load(SceneList.SceneBusinessTopMyRoom, LoadMode.Additive);
    }

    protected override void OnStart() => JumpToMyRoomBtn?.Clicked.Add(JumpTopWebView);
}
