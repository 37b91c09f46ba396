/*
 * Maps ids to characters by exact match; null and unlisted ids give XiaXi, so an unknown id raises
 * no error.
 */
namespace Solvane.Game.Story.Engine;

/// <summary>Reads the server's character ids.</summary>
public static class NpcTools
{
    public static NpcEnum GetNpcEnum(string? npcId) => npcId switch
    {
        "002" => NpcEnum.ShuYe,
        "003" => NpcEnum.CenWeiYang,
        "004" => NpcEnum.GuChuan,
        "005" => NpcEnum.WenYu,
        "006" => NpcEnum.SuTangTang,
        _ => NpcEnum.XiaXi,
    };
}
