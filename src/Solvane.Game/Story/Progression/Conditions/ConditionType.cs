namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>The server's numbers for what a chapter can ask of the player.</summary>
static class ConditionType
{
    public const int Hearts = 2;
    public const int Share = 5;
    public const int LuckyWheel = 6;
    public const int Colouring = 7;
    public const int LitEggs = 8;

    /// <summary>How the player can meet a condition by playing; null where its own row says it all.</summary>
    public static string? HintFor(int type) => type switch
    {
        Hearts => "心动值：重玩章节换个回答，或去手机里聊天",
        LitEggs => "彩蛋：点章节上灰色的蛋，跟着提示去找",
        _ => null,
    };
}
