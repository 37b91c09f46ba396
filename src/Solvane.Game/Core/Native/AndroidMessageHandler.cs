namespace Solvane.Game.Core.Native;

/// <summary>The persistent node to which the activity reports the system's back button.</summary>
public sealed class AndroidMessageHandler : Component
{
    static AndroidMessageHandler? INSTANCE;

    public static AndroidMessageHandler GetInstance() => INSTANCE ??= Lasting.Create<AndroidMessageHandler>();

    /// <summary>Takes the message and drops it: the back key reaches the pages through the input.</summary>
    public void OnClickBack()
    {
    }
}
