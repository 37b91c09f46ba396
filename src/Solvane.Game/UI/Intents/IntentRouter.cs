using Solvane.Game.Story.Engine;

namespace Solvane.Game.UI.Intents;

/// <summary>Turns the target of a tapped push or splash page into a change of scene.</summary>
static class IntentRouter
{
    const int SublineProgress = 3;
    const string Opened = "3";

    public static void FollowPush(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;

        Log.Info("initPushIntent str = " + json);
        if (Json.TryParse<PushInfo>(json) is not { } push)
        {
            Log.Warning("The push record does not parse, and is dropped.");
            return;
        }

        if (push.action == PushConstants.ChapterSelect)
        {
            OpenChapters(() =>
            {
                ChapterManager.Inatance.SetPushInfo(push);
                Log.Info(" open chapter ");
            });
        }
        else if (push.action == PushConstants.MyPhone)
        {
            OpenPhone(push);
        }
        else if (OpenPlainScene(push.action))
        {
            // The chapter list and the phone report their own pushes, once they have acted on them.
            TalvernController.Instance.ReportNoti(push.notiId, Opened);
        }
    }

    /// <summary>Follows "key:action&amp;key:npc id&amp;key:type". The parts count by their position, not by their keys.</summary>
    public static void FollowSplash(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        var parts = text.Split('&');
        var action = ValueOf(0);
        if (action is null)
            Log.Warning("The splash jump text does not parse, and is dropped.");
        else if (action == PushConstants.ChapterSelect)
            OpenChapters();
        else if (action == PushConstants.MyPhone)
            OpenPhone(new PushInfo { action = action, npcId = ValueOf(1), type = ValueOf(2) });
        else
            OpenPlainScene(action);

        string? ValueOf(int part) => parts.ElementAtOrDefault(part)?.Split(':').ElementAtOrDefault(1);
    }

    static void OpenChapters(Action? onceRefreshed = null) => SimpleGameLauncher.Instance?.ChapterList.OnChapterListUpdate(
        () =>
        {
            onceRefreshed?.Invoke();
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect);
        },
        silence: false);

    static void OpenPhone(PushInfo push)
    {
        MessageDataManager.Instance().SetPushInfo(push);
        SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.SceneMyPhone);
    }

    /// <summary>Opens a scene that needs no record, and says whether the action led to one.</summary>
    static bool OpenPlainScene(string? action)
    {
        var scene = action switch
        {
            PushConstants.Room => SceneList.SceneBusinessTopMyRoom,
            PushConstants.Dress => SceneList.ScreenMySelf,
            PushConstants.Subline when Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS) >= SublineProgress => SceneList.SceneSubLine,
            _ => null,
        };
        if (scene is null)
            return false;

        if (action == PushConstants.Dress)
            GlobalSceneData.enterMySelfSource = EnterMySelfSource.SourceMain;
        SceneMgr.Instance.LoadAdditiveLevelAsync(scene);
        return true;
    }
}
