namespace Solvane.Game.Story.Progression.Hearts;

/// <summary>The server's answer about one chapter's hearts.</summary>
public sealed class S2C_JsonData_ChapterRoleHeartList
{
    public int ret;
    public string? msg;
    public string? chapter;
    public S2C_JsonData_ChapterRoleHeart[]? list;
}

/// <summary>What has been earned with one character in a chapter, and what can be.</summary>
public sealed class S2C_JsonData_ChapterRoleHeart
{
    public string? npc_id;
    public int npc_max;
    public int npc_val;
}
