using Solvane.Game.Phone.Chats.Bubbles;

namespace Solvane.Game.Phone.StoryChats;

/// <summary>Lists the chats that the story has had, to be played again.</summary>
public sealed class ChatListController : Component
{
    public required Template ItemPrefeb;
    public required Node ContentLayout;
    public required Button TitleLayoutLeftBtn;
    public required Node ChatDetailsPanel;
    public required Node EmptyState;

    protected override void OnStart()
    {
        Notch.Avoid(Node);
        var scripts = ChatDataManager.GetInstance();
        var entries = scripts.GetMessageList();
        EmptyState.SetActive(entries.Count == 0);
        foreach (var entry in entries)
        {
            var row = ItemPrefeb.Instantiate(ContentLayout).Require<ChatListItem>();

            // The role's name is a key such as "shu_ye", which is no title for a player.
            row.SetTitle(scripts.GetMessageWrapper(entry.FilePath)?.TopicName is { Length: > 0 } title ? title : entry.RoleName);
            row.SetDescriptText(entry.ChatContent);
            row.SetIcon(scripts.GetAvatar(entry.RoleName, BubbleLayouts.AvatarFolder));
            row.Require<Button>().Clicked.Add(() =>
            {
                scripts.SetCurrentChatJsonPath(entry.FilePath);
                ChatDetailsPanel.SetActive(true);
            });
        }
        TitleLayoutLeftBtn.Clicked.Add(() =>
        {
            VXDebug.Log("Left Btn");
            SceneMgr.Instance.LoadLevel(SceneList.MainScene);
        });
    }
}
