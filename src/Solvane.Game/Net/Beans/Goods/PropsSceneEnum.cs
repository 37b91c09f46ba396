namespace Solvane.Game.Net.Beans.Goods;

/// <summary>The kinds of consumable prop.</summary>
public enum PropsSceneEnum
{
    SECONDARY_LINE_TYPE_VALUE = 1,
    CHAPTER_TIP_TYPE = 3,
    CHAPTER_TIME_TYPE = 4,
    SUBLINE_COLOR_TIME_TYPE = 5,
}
