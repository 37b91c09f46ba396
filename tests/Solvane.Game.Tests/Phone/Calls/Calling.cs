using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Home;

namespace Solvane.Game.Tests.Phone.Calls;

/// <summary>What a player does with calls, in the phone and in a chapter.</summary>
public static class Calling
{
    public static CvViewController? Call => Stage.Find<CvViewController>();

    /// <summary>Opens a contact's calls from the phone's home.</summary>
    public static void OpenCalls(string name)
    {
        Sees("Caller");
        Tap(Stage.FindAll<VoiceMessageItem>().Single(row => row.itemBean?.npc_name == name));
        Sees($"与{name}的通话");
    }

    /// <summary>Waits for a call, answers it if it rings, and returns once its first line is up.</summary>
    public static void Connect()
    {
        Sees("HangUp");
        WaitFor(1.1);
        if (Call!._answerLayout.ActiveSelf)
            Tap(Call._answerBtn);
        Sees("通话中...", within: 5);
        WaitFor(0.4);
    }

    /// <summary>Moves on by one line, taking the first of any choice.</summary>
    public static void Listen()
    {
        if (Call!.Node.GetInChildren<ConversationItem>() is { } option)
            Tap(option);
        else
            TapAt(375, 700);
        WaitFor(0.25);
    }

    /// <summary>Takes a call to its end. One from the phone is left on its last page, where "结束通话" closes it.</summary>
    public static void FinishCall()
    {
        Connect();
        for (var line = 0; line < 100 && IsShown("HangUp"); line++)
            Listen();
        DoesNotSee("HangUp");
    }

    public static void HangUp()
    {
        Tap("HangUp");
        Sees("还没说完，确定要挂断吗？");
        WaitFor(0.3);
        Tap("Negative");
        Sees("通话结束");
        Step();
        Assert.Null(Call);
    }
}
