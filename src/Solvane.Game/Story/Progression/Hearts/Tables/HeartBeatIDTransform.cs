namespace Solvane.Game.Story.Progression.Hearts.Tables;

/// <summary>Reads three-digit ids from a chat script's names.</summary>
public static class HeartBeatIDTransform
{
    public static string? TransformChapterId(string? ChatId) => ChatId?.Split('_') is [_, var chapter, ..] ? "0" + chapter : null;

    /// <summary>Any name but those of the four boys stands for 棠棠.</summary>
    public static string? TransformNPC(string? NpcName)
    {
        if (string.IsNullOrEmpty(NpcName))
            return null;
        return HeartBeatUtility.ConvertRolePinyinToNumber(NpcName, 1) is { Length: > 0 } role ? role : HeartBeatConst.SU_TANG_TANG;
    }
}
