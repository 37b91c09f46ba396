using Solvane.Game.Phone.Chats.Bubbles;

namespace Solvane.Game.Phone.Home;

/// <summary>A contact in one of the phone's lists, with the count of what has not been seen.</summary>
public abstract class ContactRow : Component
{
    public required Image Avatar;
    public required Text title;
    public required Node tips;
    public required Text TipsText;
    public Node? RedPoint;

    Text? textHeartMax;

    public void SetRedState(bool isActive) => RedPoint?.SetActive(isActive);

    public void SetHeartMaxUi(string? _maxHeart) => ChatPackageUtility.SetMaxHeartTextUi(Node, _maxHeart, ref textHeartMax);

    /// <summary>
    /// Shows the packaged portrait, which stays when the server's cannot be had. A contact known only from kept chats has no packages,
    /// and so no gain to tell of.
    /// </summary>
    protected void ShowContact(MessageListItemBean contact)
    {
        title.Value = contact.npc_name ?? "";
        Avatar.Sprite ??= ChatDataManager.GetInstance().GetAvatar(HeartBeatUtility.ConvertNumberToChars(contact.npc_id), BubbleLayouts.AvatarFolder);
        if (contact.topics is [])
            Node.Find(ChatPackageUtility.MaxHeartBarName)?.SetActive(false);
        else
            SetHeartMaxUi(contact.heart_value_sum);
    }

    protected void ShowUnseen(MessageListItemBean contact, TopicRecord seen, string unit, int notificationId)
    {
        var count = seen.CountMissing(contact);
        if (count < contact.topics?.Count)
            PhonePermissionPrompt.Arm();
        if (count > 0)
        {
            VXDebug.Log($"update noti 0x{notificationId.ToText("X")}");
            TalvernController.Instance.putNoti(notificationId);
        }
        TipsText.Value = contact.tips = count > 0 ? count.ToText() + unit : "";
        tips.SetActive(count > 0);
    }
}
