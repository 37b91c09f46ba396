namespace Solvane.Game.Phone;

/// <summary>The analytics rows of the phone's lists, in which most columns stay empty.</summary>
public static class PhoneReports
{
    const string FromPhone = "1";

    public static void Chats(string loadall = "", string pclick = "", string act = "", string? chatid = "") =>
        TalvernController.Instance.ReportChatall(loadall, pclick, act, chatid, "");

    public static void Calls(string load = "", string pclick = "", string pshow = "", string voiceId = "", string npcId = "") =>
        TalvernController.Instance.ReportVoiceall(load, FromPhone, "", pclick, pshow, voiceId, npcId, "", "");
}
