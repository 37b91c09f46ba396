namespace Solvane.Game.MiniGames.Midterm;

/// <summary>The exam's questions, as the file gives them.</summary>
public sealed class TopicDataList
{
    public List<TopicData> topicList = [];
}

/// <summary>One question of the exam, with three options and the reason for the right one.</summary>
public sealed class TopicData
{
    public int topic_id;
    public string topic_content = "";
    public string topic_optionA = "";
    public string topic_optionB = "";
    public string topic_optionC = "";
    public int topic_rightOptionID;
    public string topic_rightReason = "";

    /// <summary>"A", "B" or "C"; empty for any other index.</summary>
    public string RightLetter => topic_rightOptionID is >= 0 and <= 2 ? ((char)('A' + topic_rightOptionID)).ToString() : "";
}

/// <summary>The value of an answer button.</summary>
public enum OptionType
{
    A = 0,
    B = 1,
    C = 2,
    Other = 3,
}
