using System.Globalization;

namespace Solvane.Game.Resources.Tables;

/// <summary>Looks rows of the binary config tables up by id; an unknown id is logged and gives null.</summary>
public static class DataAccess
{
    public static t_global? readGlobalData(int id) => Find(GameDataManager.Singleton.t_globalcontainer, id, "全局表");

    public static t_author_Info? readAutorInfo(int id) => Find(GameDataManager.Singleton.t_author_Infocontainer, id, "作者信息表");

    public static string? readLanguageInfo(int id) => Find(GameDataManager.Singleton.t_languagecontainer, id, "语言包表")?.content;

    public static string? readLanguageInfo(int id, params object[] paras) =>
        readLanguageInfo(id) is { } content ? string.Format(CultureInfo.InvariantCulture, content, paras) : null;

    static T? Find<T>(TableContainer<T> table, int id, string tableName) where T : class
    {
        if (!table.getMap().TryGetValue(id, out var row))
        {
            Log.Error($"找不到{tableName}ID : {id}数据配置！");
        }

        return row;
    }
}
