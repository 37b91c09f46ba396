namespace Solvane.Game.Story.Progression.Hearts.Tables;

/// <summary>The three-digit ids of the first chapters and of the characters who have a heart.</summary>
public static class HeartBeatConst
{
    public const string FIRST_CHAPTER_ID = "001";
    public const string SECOND_CHAPTER_ID = "002";
    public const string THIRD_CHAPTER_ID = "003";
    public const string FOUR_CHAPTER_ID = "004";

    public const string SHUYE = "002";
    public const string CEN_WEI_YANG = "003";
    public const string GU_CHUAN = "004";
    public const string WEN_YU = "005";
    public const string SU_TANG_TANG = "006";
}

/// <summary>The analytics codes of the heart-beat list dialog.</summary>
public static class HeartBeatReportConst
{
    public const byte FIRST_CHAPTER_ID = 1;
    public const byte SECOND_CHAPTER_ID = 2;
    public const byte THIRD_CHAPTER_ID = 3;
    public const byte FOUR_CHAPTER_ID = 4;

    public const byte SHOW_HEART_DIALOG_ACTION = 2;
    public const byte CLICK_INTO_HEART_PAGE_ACTION = 3;
    public const byte CLICK_INTO_HEART_TOP_PAGE_ACTION = 4;
    public const byte CLICK_INTO_HEART_HELP_PAGE_ACTION = 5;
}
