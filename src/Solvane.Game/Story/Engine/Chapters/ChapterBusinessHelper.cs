namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>The chapters that are for sale, as the shop last listed them.</summary>
public static class ChapterBusinessHelper
{
    public const string KEY_CHAPTER_PROPS_IST = "KEY_CHAPTER_PROPS_IST";

    const string ProductPrefix = "05001";

    /// <summary>Each chapter's product, by chapter number.</summary>
    public static readonly Dictionary<int, PropsBean> needPayItem = [];

    static PropsListBean propsListBean = new();

    public static void SaveChapterPropsListBean(PropsListBean list) => propsListBean = list;

    public static PropsListBean GetChapterPropsListBean() => propsListBean;

    /// <summary>Until the products are known, a chapter that is sold counts as not paid for.</summary>
    public static bool IsChapterDefaultNeedPay(bool isPay) => isPay && needPayItem.Count == 0;

    public static string? GetProductByChapterId(int id) => id switch
    {
        < 1 => null,
        < 10 => $"{ProductPrefix}00{id}",
        _ => $"{ProductPrefix}0{id}",
    };

    public static int GetChapterIdByProductId(string? productId) =>
        productId?.Length > ProductPrefix.Length ? Invariant.ToInt(productId[ProductPrefix.Length..], -1) : -1;
}
