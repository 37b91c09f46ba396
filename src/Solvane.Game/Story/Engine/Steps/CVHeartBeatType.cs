namespace Solvane.Game.Story.Engine.Steps;

/// <summary>The moments of a call at which its heart can be granted.</summary>
public static class CVHeartBeatType
{
    public const string START = "Start";
    public const string ANSWER = "Answer";
    public const string BACK = "Back";
    public const string STOP = "Stop";
    public const string OVER = "Over";
}
