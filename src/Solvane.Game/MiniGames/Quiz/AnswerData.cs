namespace Solvane.Game.MiniGames.Quiz;

/// <summary>A quiz as its file gives it: a title, the score that wins, and the questions in play order.</summary>
public sealed class AnswerData
{
    public string theme = "";
    public int successScore;
    public List<Topic> topicList = [];
}

/// <summary>One question, with up to three options.</summary>
public sealed class Topic
{
    public int topic_id;
    public string topic_name = "";
    public string topic_content = "";
    public List<string> topic_optionText = [];
    public int topic_rightOptionID;
    public string topic_rightReason = "";
    public int score;

    /// <summary>"A", "B" or "C"; empty for any other index.</summary>
    public string RightLetter => topic_rightOptionID is >= 0 and <= 2 ? ((char)('A' + topic_rightOptionID)).ToString() : "";
}

/// <summary>The value of an option button.</summary>
public enum AnswerOptionType
{
    A = 0,
    B = 1,
    C = 2,
    Other = 3,
}

/// <summary>The toasts of the page, by their place in its list.</summary>
public enum ToastType
{
    Start = 0,
    SelectRight = 1,
    SelectWrong = 2,
    Success = 3,
    Failed = 4,
}
