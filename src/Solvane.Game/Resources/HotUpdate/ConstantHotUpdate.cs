namespace Solvane.Game.Resources.HotUpdate;

/// <summary>The fixed names, limits and paths of the hot update.</summary>
public static class ConstantHotUpdate
{
    public const string VERSION_CONFIG_ADVANCED_NAME = "VersionConfigAdvanced";
    public const float TIME_OVER_CHAPTER_LIST_ENTER = 10;
    public const string ASSETBUNDLE_CHAPTERLIST = "chapterlist";
    public const string ASSETBUNDLE_CHAPTER_ENTITY_ALL = "chapter_entity_all";
    public const string ASSETBUNDLE_JSON_CHAPTERLIST = "ChapterEntity";
    public const int HOT_UPDATE_RETRY_LIMIT = 2;
    public const string CONFIG_CACHED_FILE_NAME = "version_update_config_{0}.json";

    public static readonly IReadOnlyList<string> CHAPTER_LIST_ASSETBUNDLE = [ASSETBUNDLE_CHAPTERLIST];

    public static string CONFIG_CACHED_DIR_PATH => DataFolder.Files + "/ResourceUpdateList/";
    public static string CONFIG_CACHED_FILE_PATH => CONFIG_CACHED_DIR_PATH + CONFIG_CACHED_FILE_NAME;
}
