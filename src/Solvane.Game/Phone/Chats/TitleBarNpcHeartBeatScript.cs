namespace Solvane.Game.Phone.Chats;

/// <summary>The contact's heart in a chat's title bar.</summary>
public sealed class TitleBarNpcHeartBeatScript : Component
{
    public void AddHearBeat(int num, string npcId)
    {
        // Not built yet: the display.
    }
}
