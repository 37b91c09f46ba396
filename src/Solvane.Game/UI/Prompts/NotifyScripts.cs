namespace Solvane.Game.UI.Prompts;

/// <summary>The form that asks the player to allow notifications, opened as "NotifyDialog" or as "NotcapsOff".</summary>
public sealed class NotifyScripts : BaseUI
{
    public required Button _Close;
    public required Button _OpenNotify;
    public required Text mainHeadingText;
    public required Text subtopicText;
    public required Image image;

    /// <summary>Ask for all the permissions that pushes need, and not only for notifications.</summary>
    public bool IsNeedRequestAll { get; set; }

    /// <summary>The entrance that the buttons report as their source.</summary>
    public string? num { get; private set; }

    public override void InitUI()
    {
        _Close.Clicked.Add(() => Answer(pclick: "2"));
        _OpenNotify.Clicked.Add(RequestPermission);
    }

    public void ShowTip(string mainHeading, string subtopic, string id)
    {
        mainHeadingText.Value = mainHeading;
        subtopicText.Value = subtopic;
        num = id;
    }

    public void MainSpot(string source) => num = source;

    public void ChangeImage(string name) => image.Sprite = Packaged.Load<Sprite>("UI/Power/" + name);

    public void Dismiss()
    {
        UIManager.Instance.CloseUI(UIDefines.NotifyDialog);
        UIManager.Instance.CloseUI(UIDefines.NotcapsOff);
    }

    void RequestPermission()
    {
        var scene = IsNeedRequestAll ? PermissionScene.SceneAllPermission : PermissionScene.SceneMainNotificationCheck;
        PermissionManager.Get().Request(scene, code => VXDebug.Log($"--- request code = {code}"));
        Answer(pclick: "3");
    }

    void Answer(string pclick)
    {
        Dismiss();
        TalvernController.Instance.reportPush(pclick, status: "2", num);
    }
}
