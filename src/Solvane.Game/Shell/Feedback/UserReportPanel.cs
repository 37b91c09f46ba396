namespace Solvane.Game.Shell.Feedback;

/// <summary>The feedback form: a message, a way to reach the player, and up to three pictures from the gallery, sent as one post.</summary>
public sealed class UserReportPanel : ShellPanel
{
    public const string StoragePermission = "android.permission.READ_EXTERNAL_STORAGE";
    public const string GalleryClass = "com.vxvx.android_plugins.gallery.GalleryStarter";
    public const int LargestPicture = 512_000;
    const int GallerySide = 600;

    /// <summary>The report service's <c>ret</c> for a report that it has kept.</summary>
    const int FeedbackReplyAccepted = 0;

    public required InputField inputUserInfo;
    public required InputField inputQQorWX;
    public required Button btnSend;
    public required Button btnClose;
    public required IReadOnlyList<Button> listAddButton;
    public required IReadOnlyList<Button> listDeleteButton;
    public required Sprite sprAdd;

    /// <summary>Disabled while a report is on its way.</summary>
    public required Node sending;

    FeedbackPicture?[] pictures = [];
    int currentAddIndex;
    AndroidBaseGameObject? receiver;
    bool registered;

    /// <summary>Where reports go.</summary>
    public static string url => $"{Hosts.Origin("report")}/report";

    public override void OnClickSystemBack() => Close();

    /// <summary>The gallery's answer.</summary>
    public void GalleryResultSuccess(string path) => TakePicture(path);

    public void GalleryResultFail(string message) => Log.Info($"No picture was picked: {message}");

    protected override void OnCreate()
    {
        pictures = new FeedbackPicture?[listAddButton.Count];
        currentAddIndex = 0;
        btnSend.Clicked.Add(Send);
        btnClose.Clicked.Add(Close);
        receiver = Stage.Find(AndroidBaseGameObject.NodeName)?.Get<AndroidBaseGameObject>();
        for (var i = 0; i < listAddButton.Count; i++)
        {
            var slot = i;
            listAddButton[i].Clicked.Add(() => AddPicture(slot));
            listDeleteButton[i].Clicked.Add(() => DeletePicture(slot));
        }
    }

    void AddPicture(int slot)
    {
        currentAddIndex = slot;
        var reports = TalvernController.Instance;
        if (reports.CheckoutPermission(StoragePermission))
        {
            OpenGallery();
            return;
        }

        if (Handset.Facts.System != PhoneSystem.Android)
            return;
        if (!registered && receiver is not null)
        {
            registered = true;
            receiver.RegisterAction(OnPermissionResult);
        }
        reports.RequestPermission(StoragePermission);
    }

    void OnPermissionResult()
    {
        if (IsRunning && TalvernController.Instance.CheckoutPermission(StoragePermission))
            OpenGallery();
    }

    static void OpenGallery() => Handset.Class(GalleryClass).Call("OpenGallery", GallerySide, GallerySide);

    void TakePicture(string path)
    {
        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length >= LargestPicture)
            {
                Tip.Show("单张图片不能超过500KB！");
                return;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picked picture could not be read: {error.Message}");
            return;
        }

        if (Texture.FromEncoded(bytes, Path.GetFileName(path)) is not { } picture || !picture.CanDecode())
            return;
        var slot = currentAddIndex;
        pictures[slot] = new FeedbackPicture(picture, Path.GetFileName(path));
        var side = Math.Min(picture.Width, picture.Height);
        var square = new Rect((picture.Width - side) / 2, (picture.Height - side) / 2, side, side);
        listAddButton[slot].Node.Require<Image>().Sprite = new Sprite(picture) { Region = square };
        listAddButton[slot].Enabled = false;
        listDeleteButton[slot].Node.SetActive(true);
    }

    void DeletePicture(int slot)
    {
        currentAddIndex = slot;
        listDeleteButton[slot].Node.SetActive(false);
        listAddButton[slot].Node.Require<Image>().Sprite = sprAdd;
        listAddButton[slot].Enabled = true;
        pictures[slot] = null;
    }

    void Send()
    {
        var content = inputUserInfo.Value;
        if (content.Length == 0)
        {
            Tip.Show("请输入反馈信息！");
            return;
        }

        var form = FeedbackReport.Build(content, inputQQorWX.Value, [.. pictures.OfType<FeedbackPicture>()]);
        btnSend.Enabled = false;
        sending.SetActive(true);
        NetworkManager.Instance.UploadPost<object>(url, form, reply =>
        {
            Log.Info($"The feedback post ended with {reply.code.ToText()}, ret {reply.ret.ToText()}.");
            if (IsDestroyed)
                return;
            sending.SetActive(false);
            btnSend.Enabled = true;
            if (reply is { code: NetworkImp.SUCCESS_CODE, ret: FeedbackReplyAccepted })
            {
                Tip.Show("反馈成功！");
                Node.Destroy();
            }
            else
            {
                Tip.Show("反馈没有发出去，请检查网络后再试一次");
            }
        });
    }

    void Close() => Node.Destroy();
}
