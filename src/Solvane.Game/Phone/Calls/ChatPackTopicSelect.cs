namespace Solvane.Game.Phone.Calls;

/// <summary>The list of one contact's calls.</summary>
// Not built yet: the rows and the calls that they open.
public sealed class ChatPackTopicSelect : Component
{
    public required Text title;

    public void InitData(MessageListItemBean? data) => title.Value = $"与{data?.npc_name}的通话";
}
