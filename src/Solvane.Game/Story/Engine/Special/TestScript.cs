namespace Solvane.Game.Story.Engine.Special;

/// <summary>A developer's aid that plays one script on a conversation form.</summary>
public sealed class TestScript : Component
{
    public required Conversation con;

    public void TestConversation()
    {
        con.SetChatFilePath("Json/C/C_06_08_00");
        con.SetBackgroundImageFilePath("Subline/Conversation/F_01.png");
        con.ResetChat();
    }

    protected override void OnStart() => TestConversation();
}
