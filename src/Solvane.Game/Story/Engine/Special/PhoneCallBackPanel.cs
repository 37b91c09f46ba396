namespace Solvane.Game.Story.Engine.Special;

/// <summary>The button on a step's form that rings back someone whose call was missed.</summary>
public sealed class PhoneCallBackPanel : Component
{
    public const string TemplatePath = "Prefabs/Common/ActionPhoneCall";

    public Node? phoneText;

    Action? callback;

    public void AddCallback(Action? action) => callback = action;

    /// <summary>Without a name, or a label for it, the panel removes itself.</summary>
    public void SetText(string? npcName)
    {
        if (phoneText is null || npcName.IsNullOrEmpty())
        {
            Node.SetParent(null);
            Node.Destroy();
            return;
        }

        phoneText.Require<Text>().Value = npcName + "电话";
    }

    public void OnClickListener() => callback?.Invoke();

    protected override void OnStart() => Require<Button>().Clicked.Add(OnClickListener);
}
