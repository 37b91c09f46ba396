namespace Solvane.Game.MiniGames.SurvivalTest;

/// <summary>The question file: the questions in play order.</summary>
public sealed class SurvivalTopicListData
{
    public List<SurvivalTopicData> topicList = [];
}

/// <summary>One question and its three answers.</summary>
public sealed class SurvivalTopicData
{
    /// <summary>Not read by the game: the place in the list counts.</summary>
    public int topic_id;

    public string topic_content = "";
    public List<string> topic_optionText = [];
}
