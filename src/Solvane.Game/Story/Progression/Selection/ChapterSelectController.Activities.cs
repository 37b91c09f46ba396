/*
 * Wires the activity rows of the chapter list to a comic or a web page. AddItem calls InitActivity
 * when it creates such a row; cloud switches decide whether the row is visible, and its name
 * decides what a tap opens.
 */
using Solvane.Game.Shell.Web;

namespace Solvane.Game.Story.Progression.Selection;

// The rows that are no chapters, but lead to a short comic or a web page.
public sealed partial class ChapterSelectController
{
    public const string WebActivity = "WebViewActivity";
    public const string DefaultActivity = "douyin";
    public const string DefaultActivityComic = "Prefabs/Chapter/Scenario/DouyinComic";

    const string ScenarioActivity = "Scenario";
    const int ComicSiblingIndex = 5;

    public void InitScenario(ChapterSelectItem container, string activityPath)
    {
        var comic = Packaged.Require<Template>(activityPath).Build().Hidden().Spawn(Node);
        // The comic already counts as a child here: among four children it gets index 3, among ten
        // index 5.
        comic.SiblingIndex = Math.Min(ComicSiblingIndex, Node.ChildCount - 1);
        container.BecomeActivityEntry(() => comic.SetActive(true));
    }

    public void InitWebViewActivity(ChapterSelectItem container)
    {
        // The deployment's address, or else the host's survey page, is the fallback for the cloud
        // string.
        var survey = Deployment.Get("activity.surveyUrl", ContentHost.Resolve("/survey"));
        var url = Plinth.GetCloudString(Plinth.SECTION_CHAPTER_BANNER, Plinth.KEY_CHAPTER_H5URL, survey);
        container.BecomeActivityEntry(() => webViewObj.Require<ActivitiesWebview>().InitClickEvent(url));
    }

    void InitActivity(ChapterListItem row, ChapterSelectItem added)
    {
        var isShown = Plinth.GetCloudInteger(Plinth.SECTION_CHAPTER_BANNER, Plinth.KEY_CHAPTER_ISHOW, 1) == 1;
        var wantsWebPage = Plinth.GetCloudInteger(Plinth.SECTION_CHAPTER_BANNER, Plinth.KEY_CHAPTER_ISWEBVIEW, 0) == 1;
        // With the web page switch at 1 the web row shows, otherwise the comic rows do. Hidden
        // rows are still wired below.
        added.Node.SetActive(isShown && wantsWebPage == (row.name == WebActivity));
        switch (row.name)
        {
            case ScenarioActivity:
                InitScenario(added, Constant.PrefabScenarioComic);
                break;
            case DefaultActivity:
                InitScenario(added, DefaultActivityComic);
                break;
            case WebActivity:
                InitWebViewActivity(added);
                break;
        }
    }
}
