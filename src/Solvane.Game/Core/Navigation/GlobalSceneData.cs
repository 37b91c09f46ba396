namespace Solvane.Game.Core.Navigation;

/// <summary>Which scripted conversation the conversation scene plays.</summary>
public enum SceneConversationType
{
    None = 0,
    C_01_03_00 = 1,
    C_01_05_00 = 2,
    C_02_04_00 = 3,
}

/// <summary>Which page the chat scene opens on.</summary>
public enum EnterChatType
{
    EnterChatList = 0,
    EnterChatDetails = 1,
    EnterCircleOfFriends = 2,
}

/// <summary>Where the dress-up screen was opened from.</summary>
public enum EnterMySelfSource
{
    SourceMain = 0,
    SourcePlot = 1,
    SourcePlot_04 = 2,
    SourcePlot_05 = 3,
    SourcePlot_06 = 4,
    SourceDiscountCard = 5,
}

/// <summary>Where the room was opened from.</summary>
public enum EnterRoomSource
{
    SourceMain = 0,
    SourcePlot_03 = 1,
    SourceDiscountCard = 2,
}

/// <summary>The chapter whose end the motivational page marks.</summary>
public enum MotivationalFrom
{
    From_Chapter1 = 0,
    From_Chapter2 = 1,
    From_Chapter3 = 2,
}

/// <summary>What a jump tells the scene that opens next, and the few switches that last for one run.</summary>
public sealed class GlobalSceneData
{
    static readonly Lazy<GlobalSceneData> instance = new(() => new GlobalSceneData());

    public static SceneConversationType sceneConversationType = SceneConversationType.None;
    public static EnterChatType enterChatType = EnterChatType.EnterChatList;
    public static EnterMySelfSource enterMySelfSource = EnterMySelfSource.SourcePlot;
    public static EnterRoomSource enterRoomSource = EnterRoomSource.SourceMain;
    public static MotivationalFrom motivationalFrom = MotivationalFrom.From_Chapter1;

    /// <summary>The home screen has sent its activation report in this run.</summary>
    public static bool IsReportActived;

    /// <summary>The developer panel's switch that shows the current interaction's id in chapters.</summary>
    public static bool IsShowChapterContentId;

    /// <summary>Taps so far on the hidden spot that opens the developer panel.</summary>
    public static int SpecialGameClickCount;

    public static GlobalSceneData GetInstance() => instance.Value;
}
