namespace Solvane.Game.Phone.StoryChats;

/// <summary>Shows the panel that the chat scene was entered for.</summary>
public sealed class ChatLayoutController : Component
{
    public required Node ChatListPanel;
    public required Node ChatDetailsPanel;
    public required Node CircleOfFriendsPanel;

    protected override void OnStart()
    {
        var entry = GlobalSceneData.enterChatType;
        if (!Enum.IsDefined(entry))
            return;
        if (entry != EnterChatType.EnterChatList)
        {
            SceneList.WriteCurrentScene(SceneList.ScreenChat);

            // The comic after the chat would take the position of the one before it for its own.
            MangaUtils.ResetMangaPosition();
        }

        ChatListPanel.SetActive(entry == EnterChatType.EnterChatList);
        ChatDetailsPanel.SetActive(entry == EnterChatType.EnterChatDetails);
        CircleOfFriendsPanel.SetActive(entry == EnterChatType.EnterCircleOfFriends);
    }
}
