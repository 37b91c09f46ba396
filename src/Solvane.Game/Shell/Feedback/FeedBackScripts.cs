namespace Solvane.Game.Shell.Feedback;

/// <summary>The contact panel of the home screen: the players' group, which a tap on its number asks the phone to join.</summary>
public sealed class FeedBackScripts : ShellPanel
{
    public required Button backBtn;
    public required Text textQQ;

    public override void OnClickSystemBack() => Node.SetActive(false);

    protected override void OnCreate()
    {
        var contacts = CloudConfigManager<OperatingInfoConfig>.GetCloudConfigBean();
        backBtn.Clicked.Add(OnClickSystemBack);
        textQQ.Value = contacts.contactUsQq ?? "";
        textQQ.Node.GetInParent<Button>()?.Clicked.Add(() => TalvernController.Instance.joinQQGroup(textQQ.Value, contacts.joinQqGroupKey));
    }
}
