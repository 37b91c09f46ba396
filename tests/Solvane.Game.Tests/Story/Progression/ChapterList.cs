using Solvane.Game.Story.Progression.Selection;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Tests.Story.Progression;

/// <summary>Gives a test's player a past, and brings them to the chapter list.</summary>
public static class ChapterList
{
    /// <summary>Logs in a player who has finished so many chapters.</summary>
    public static void Begin(int finished)
    {
        Startup.Skip();
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, finished);
        Prefs.SetInt(PrefsConstants.APPCHAPTERSTART, finished);
    }

    public static void Open()
    {
        SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect);
        Arrive();
    }

    /// <summary>Waits until the list has all its answers.</summary>
    public static void Arrive()
    {
        Step(3);
        WaitUntil(() => Stage.Find<ChapterSelectController>() is not null && !IsShown("加载中"));
        WaitFor(0.5f);
    }

    public static ChapterSelectItem Item(int chapter) => Stage.FindAll<ChapterSelectItem>().Single(item => item.chapterData?.id == chapter);

    /// <summary>Scrolls a chapter's item to the middle, and taps one of its parts.</summary>
    /// <summary>
    /// Makes the list announce its last main-line chapter as not yet released, as it does before a chapter comes out, now that the
    /// whole year is: the list keeps the rows that it loaded first. Gives that chapter.
    /// </summary>
    public static int HoldBackLast()
    {
        ChaptersData? data = null;
        ChapterManager.Inatance.LoadChaptersData(loaded => data = loaded);
        WaitUntil(() => data is not null, what: "the chapter list");
        var last = data!.chapters.Where(static row => row.id <= ChapterListItem.LastMainLineId).MaxBy(static row => row.id)!;
        last.unUnpdateImgpath = last.normalImgPath;
        last.sta = ChapterStatus.UnUpdate;
        return last.id;
    }

    /// <summary>The first main-line chapter that the list announces but has not released yet.</summary>
    public static int FirstUnreleased() =>
        ChapterManager.Inatance.GetAllChatersData()!.chapters.Where(row => row.Status == ChapterStatus.UnUpdate).Min(row => row.id);

    public static void TapItem(int chapter, string part = "Footer/Title")
    {
        var item = Item(chapter).Node;
        var list = item.GetInParent<ScrollView>()!;
        var room = list.Content.Height - list.Node.Height;
        list.VerticalPosition = Math.Clamp(1 - (-item.LocalPosition.Y - list.Node.Height / 2) / room, 0, 1);
        Step(2);
        TapAt(Canvas.ScreenRect(item.Require(part)).Center);
        WaitFor(0.5f);
    }

    /// <summary>Sets the hearts of a decision that no script has.</summary>
    public static void GiveHearts(int chapter, int hearts, string role = HeartBeatConst.SHUYE) =>
        Answer<LanguageHeartBeetBean>(done => BusinessShopHelper.Instance.AddHeartBeat(role, chapter, 99, 0, hearts, done, null));

    public static void GiveEgg(string egg, int value = ChapterEgg.LitByQuest) =>
        Answer<ChapterEggAndMaxHeartBeatEntityList>(
            done => ChapterToServer.RequestAddChapterEgg(egg.Split('_')[0], egg, done, null, value.ToText(), isCloud: false));

    public static void IsPlaying(int chapter, string step) =>
        WaitUntil(() => ChapterManager.Inatance.GetCurrentChapter()?.id == chapter
            && ChapterManager.Inatance.GetCurrentInteraction()?.interactionId == step);
}
