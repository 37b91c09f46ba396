namespace Solvane.Game.Story.Engine;

/// <summary>The six who live in the house.</summary>
public enum NpcEnum
{
    XiaXi = 0,
    ShuYe = 1,
    CenWeiYang = 2,
    GuChuan = 3,
    WenYu = 4,
    SuTangTang = 5,
}
