/*
 * Brings the game to a chosen scene, panel or page, so that a test, or whatever uses the Setup
 * names, can start from there. A Setup attribute pairs a name with the argument its method gets,
 * if it takes one. The methods build on each other: Settled goes through MoveIn, Choose and Open,
 * and the end pages go through Form. A change to an early step therefore reaches all setups that
 * stand on it.
 */
using Solvane.Game.Story.Engine.Special;
using static Solvane.Game.Tests.Story.Playing;

namespace Solvane.Game.Tests.Story.Scenes;

/// <summary>The scenes of chapters 1 and 2, and the special pages of later ones.</summary>
static class SceneSetups
{
    [Setup("scene-1-arrival", SceneList.C0101Conversion)]
    [Setup("scene-1-map", SceneList.ScreenGameWayFinding)]
    [Setup("scene-1-rooms", SceneList.ScreenSelectRoom)]
    [Setup("scene-2-board", SceneList.C0201Poster)]
    [Setup("scene-2-gifts", SceneList.C0205Random)]
    [Setup("scene-2-group-photo", SceneList.ScreenGroupPhoto)]
    [Setup("special-end-page", SceneList.ScreenMotivational)]
    [Setup("special-opening", SceneList.SceneVideo)]
    public static void Open(string scene)
    {
        // The scene is loaded directly, not entered from the list, so no chapter is finished on
        // the way and the progress stays as Startup.Skip leaves it.
        Startup.Skip();
        Stage.Load(scene);
        Reach(scene);
    }

    [Setup("scene-comic-0101", SceneList.C0101Conversion)]
    [Setup("scene-comic-0102", SceneList.C0102Scene)]
    [Setup("scene-comic-0104-house", SceneList.C0104KnockTheDoor)]
    [Setup("scene-comic-0104", SceneList.C0104Conversion)]
    [Setup("scene-comic-0106", SceneList.C0106Scene)]
    [Setup("scene-comic-0201-fair", SceneList.C0201Pre)]
    [Setup("scene-comic-0201", SceneList.C0201Conversion)]
    [Setup("scene-comic-0202", SceneList.C0202)]
    [Setup("scene-comic-0203", SceneList.C0203)]
    [Setup("scene-comic-0205-gifts", SceneList.C0205Pre)]
    [Setup("scene-comic-0205", SceneList.C0205Conversion)]
    [Setup("scene-comic-0207", SceneList.C0207)]
    [Setup("scene-comic-0208", SceneList.C0208)]
    public static void ComicEnd(string scene)
    {
        Open(scene);
        ScrollToEnd();
        // The wait follows the scroll, so that what appears at the comic's end has time to come
        // in.
        WaitFor(2.2);
    }

    [Setup("scene-1-map-detour")]
    static void Detour()
    {
        Open(SceneList.ScreenGameWayFinding);
        Tap("Map/tower");
        WaitFor(1);
        Tap("Map/buns");
    }

    [Setup("scene-1-door")]
    public static void Door()
    {
        Open(SceneList.C0104KnockTheDoor);
        ReadComic();
        // Waiting for the hint makes sure the door is ready before Knocked taps it.
        Sees("HandTips");
    }

    [Setup("scene-1-door-knocked")]
    static void Knocked()
    {
        Door();
        Tap("Door/Hand");
    }

    [Setup("scene-1-rooms-chosen", "F2_03")]
    public static void Choose(string room)
    {
        Open(SceneList.ScreenSelectRoom);
        // The first two characters of a room's name give its floor button: "F2_03" taps "F2Btn".
        // The floor comes first because its rooms must be showing before one can be tapped.
        Tap($"{room[..2]}Btn");
        Tap(room);
    }

    [Setup("scene-room-1", "F1_01")]
    [Setup("scene-room-2", "F1_02")]
    [Setup("scene-room-3", "F2_01")]
    [Setup("scene-room-4", "F2_02")]
    [Setup("scene-room-5", "F2_03")]
    [Setup("scene-room-6", "F2_04")]
    static void MoveIn(string room)
    {
        // Stops after one tap on the result page. Settled adds the second, which brings up the
        // hint for the next step.
        Choose(room);
        Tap("就住这间");
        TapAt(375, 700);
    }

    [Setup("scene-room-settled")]
    static void Settled()
    {
        MoveIn("F1_01");
        TapAt(375, 700);
        Sees("NextStep/TapHint");
    }

    [Setup("scene-2-board-found")]
    static void PosterFound()
    {
        Open(SceneList.C0201Poster);
        FindThePoster();
        Sees("看明白了");
    }

    [Setup("scene-2-board-home")]
    static void BackHome()
    {
        PosterFound();
        Tap("看明白了");
    }

    [Setup("scene-2-gifts-opened")]
    static void GiftOpened()
    {
        Open(SceneList.C0205Random);
        Tap("Gifts/shuye");
        Tap("就拆这份");
    }

    [Setup("special-choice-4", "MessageDialogChapter4")]
    [Setup("special-choice-4-study", "Chapter4ChooseStory")]
    [Setup("special-choice-22", "MessageDialogChapter22")]
    [Setup("special-dress-up-6", "SelfDressUp")]
    public static BaseUI Form(string name)
    {
        // The opened form is returned so that callers can go on with it: EndPageOf sets its exit
        // event and CallBack hangs a panel under its node.
        Startup.Skip();
        return UIManager.Instance.OpenUI(name)!;
    }

    [Setup("special-panel-messages", "Choices/MessageDialog")]
    [Setup("special-panel-study", "Choices/ChooseStory")]
    [Setup("special-panel-return", "Choices/ChooseReturn")]
    [Setup("special-panel-poster", "Pictures/LookPoster")]
    [Setup("special-panel-picture", "Pictures/Originalshow")]
    [Setup("special-panel-picture-step", "Pictures/OriginalshowChapter4")]
    [Setup("special-panel-side-story", "Pictures/OpenSubline")]
    [Setup("special-panel-banner", "Pictures/Conversion")]
    static void Panel(string path)
    {
        Startup.Skip();
        // The panel is put on a new node of the scene canvas without UIManager or a chapter step,
        // so it shows just what its template holds.
        Packaged.Require<Template>($"Prefabs/Chapter/{path}").Instantiate(Ui.SceneCanvas().Spawn());
        WaitFor(1.1);
    }

    [Setup("special-call-back")]
    static void CallBack() =>
        Packaged.Require<Template>(PhoneCallBackPanel.TemplatePath).Instantiate(Form("MessageDialogChapter4").Node)
            .Require<PhoneCallBackPanel>().SetText("岑未央");

    /// <summary>Chapter 16 has no file yet, so its draw is played by the step that plays chapter 5's.</summary>
    [Setup("special-horoscope-16")]
    static void NewYearsDraw()
    {
        var chapters = ChapterManager.Inatance;
        Conversations.Talk.Enter(5, "5.2.0", step =>
        {
            // The draw's data is set while chapter 16 is current. Each assignment inside a call
            // changes the entity's id and passes the same number on, so the entity and the manager
            // agree.
            var entity = chapters.GetCurrentChaptetEntity()!;
            chapters.SetCurrentChapter(entity.id = 16);
            ConversationIneracton.Instance.SetData(1, 0);
            // Chapter 5 has to be current again before the step plays on, since the step comes
            // from that chapter's file.
            chapters.SetCurrentChapter(entity.id = 5);
            step.bgPath = "ConversationBg/living_night.png";
        });
        WaitFor(3);
    }

    [Setup("special-final-pick-37")]
    static void FinalPick() => EndPageOf(37);

    [Setup("special-final-pick-37-shuye")]
    static void FinalPickOfShuYe()
    {
        // The hearts are given before the end page opens, because the page's pick follows them.
        // The wait of 4 lets their display finish first.
        Startup.Skip();
        HeartBeatInteractionManager.Instance.ShowHeartBeatOnCanvas(Constant.HEART_BEAT_CHAPTER_4_SELECT_ROLE_SHUYE);
        WaitFor(4);
        EndPageOf(37);
    }

    [Setup("special-final-pick-37-back")]
    static void FinalPickBack()
    {
        EndPageOf(37);
        Tap("翻面");
    }

    /// <summary>The end page as a chapter's step shows it.</summary>
    public static void EndPageOf(int chapter, Action? exit = null, string? shareFile = null)
    {
        // The cast holds only for forms that are an InteractionUI, which is what carries the exit
        // event.
        var page = (InteractionUI)Form("Motivational");
        // A new item with just these three fields stands for the chapter, so nothing else of the
        // listed chapter reaches the page. Without a shareFile the picture is saved as "end.png".
        ChapterManager.Inatance.SetCurrentChapter(new ChapterListItem
        {
            id = chapter,
            motivational = shareFile ?? "end.png",
            motivational_Resource = "UI/Motivitional/chapter_01",
        });
        // The chapter and the exit event are both in place before the game runs on for 0.5. The
        // empty default lets the page be left when the caller has no interest in it.
        page.exitEvent = exit ?? (() => { });
        WaitFor(0.5);
    }
}
