using Newtonsoft.Json;

namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>One row of the chapter list.</summary>
public sealed class ChapterListItem
{
    /// <summary>Higher ids are branches, which lie outside the main line's progress.</summary>
    public const int LastMainLineId = 499;

    /// <summary>The status that the content gives, and afterwards the last one worked out by <see cref="Status"/>.</summary>
    public ChapterStatus sta;
    public string name = "";
    public int id;
    public string normalImgPath = "";
    public string lockedImgPath = "";
    public string unUnpdateImgpath = "";
    public string generalImgPath = "";

    /// <summary>The scene that the chapter is played in.</summary>
    public string levelName = "";

    /// <summary>"x,y" of the lock on the list's item.</summary>
    public string lockPosition = "";

    /// <summary>The file, below the game's own files, that the end page shares.</summary>
    public string motivational = "";
    public string motivational_Resource = "";
    public string jsonPath = "";
    public bool isPay;

    /// <summary>The bundles that must have been downloaded before the chapter is played.</summary>
    public List<string>? assetBundleName;
    public string heartBeatFrame = "";
    public string ring = "";

    [JsonIgnore]
    public ChapterStatus Status => sta = sta switch
    {
        ChapterStatus.UnUpdate or ChapterStatus.Branch or ChapterStatus.OperationalActivity => sta,
        _ when ChapterBusinessHelper.IsChapterDefaultNeedPay(isPay) || isNeedPay() => ChapterStatus.NeedPay,
        _ when Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS) + 1 < id => ChapterStatus.Locked,
        _ => ChapterStatus.Normal,
    };

    public bool isNeedPay() =>
        ChapterBusinessHelper.needPayItem.GetValueOrDefault(id) is { payState: PayState.PREICE } product
        && ChapterBusinessHelper.GetChapterPropsListBean().now < product.endTime;

    public Vector2 GetLockPos() =>
        lockPosition.Split(',') is [var x, var y, ..] ? new Vector2(Invariant.ToFloat(x), Invariant.ToFloat(y)) : Vector2.Zero;

    public string GetImgPath() => Status switch
    {
        ChapterStatus.UnUpdate => unUnpdateImgpath,
        ChapterStatus.Locked => lockedImgPath,
        _ => normalImgPath,
    };

    /// <summary>The picture's name inside the chapter list's bundle.</summary>
    public string GetImgNameAB() => GetImgPath().Split('/')[^1];
}
