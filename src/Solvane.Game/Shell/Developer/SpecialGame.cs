namespace Solvane.Game.Shell.Developer;

/// <summary>
/// The testers' panel behind a hidden button: after ten taps every tap asks for the access code, and the right code opens a
/// list of test switches and the device's details.
/// </summary>
public sealed class SpecialGame : Component
{
    public const int MIN_CLICK_COUNT = 10;
    const int HintAt = 7;

    public static SpecialGame? instance { get; private set; }

    public required Button IconButton;
    public required Node InputLayout;
    public required InputField InputText;
    public required Button Confirm;
    public required Node SpecialGameLayout;
    public required Button BackBtn;
    public required Node VerticalListView;
    public required Node SpecialGameMoreInfo;
    public required Text SpecialGameMoreInfoText;
    public required Button MoreInfoBackBtn;
    public required Template Item;
    public required Template ButtonItem;

    string realpasswordMd5 = "";
    string currentPassword = "";

    public void InitMoreInfoLayout(string content)
    {
        SpecialGameMoreInfoText.Value = content;
        SpecialGameMoreInfo.SetActive(true);
    }

    protected override void OnCreate()
    {
        instance = this;
        realpasswordMd5 = MD5Helper.MD5EncryptString(Secrets.DeveloperAccessCode);
        IconButton.Clicked.Add(OnIconTap);
        BackBtn.Clicked.Add(() => SpecialGameLayout.SetActive(false));
        MoreInfoBackBtn.Clicked.Add(() => SpecialGameMoreInfo.SetActive(false));
        Confirm.Clicked.Add(OnConfirm);
        foreach (var row in SpecialGameDataManager.Data)
        {
            var item = (row.Type == SpecialGameData.ItemType.Toggle ? Item : ButtonItem).Instantiate(VerticalListView);
            item.Scale = Vector2.One;
            item.Require<SpecialGameItemScript>().InitData(row);
        }
    }

    void OnIconTap()
    {
        if (GlobalSceneData.SpecialGameClickCount >= MIN_CLICK_COUNT)
        {
            if (currentPassword == realpasswordMd5)
                SpecialGameLayout.SetActive(true);
            else
                InputLayout.SetActive(true);
            Tip.Show("开发者模式已打开...");
            return;
        }

        if (GlobalSceneData.SpecialGameClickCount == HintAt)
            Tip.Show("即将开启开发者模式...");
        GlobalSceneData.SpecialGameClickCount++;
    }

    void OnConfirm()
    {
        currentPassword = MD5Helper.MD5EncryptString(InputText.Value.Trim());
        InputLayout.SetActive(false);
        InputText.Value = "";
        if (currentPassword == realpasswordMd5)
            SpecialGameLayout.SetActive(true);
        else
            Tip.Show("密码错误...");
    }
}
