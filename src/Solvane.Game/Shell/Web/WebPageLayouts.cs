using Solvane.Game.Shell.NotOpen;

namespace Solvane.Game.Shell.Web;

/// <summary>The scene of the web pages. A player who is sent there for more hearts learns where they can be earned.</summary>
// Not built yet: the pages.
static class WebPageLayouts
{
    const string HowToEarnHearts = "心动榜还在布置，心动值不用等它：\n重玩读过的章节，换个更暖的回答，\n或者回到首页打开手机，聊聊天、通个电话。";

    [Scene(SceneList.SceneBusinessTopWebView)]
    static IEnumerable<Node> Scene() => LoadTopWebView.mCurrentPageIndex is WebPage.Hearts or WebPage.HeartHelp
        ? NotOpenPage.Scene(SceneList.SceneBusinessTopWebView, HowToEarnHearts)
        : NotOpenPage.Scene(SceneList.SceneBusinessTopWebView);
}
