/*
 * Tests how a chapter moves from step to step, using small chapters written as JSON and two test
 * forms in place of real pages. Play registers the forms, enters the chapter and returns a list
 * that keeps growing: each step entered adds its id, and the chapter's exit adds "end". A test
 * then taps the buttons of the forms and compares the list. Since Play has already entered the
 * chapter, saved points and choices must be stored before it is called.
 */
namespace Solvane.Game.Tests.Story.Engine;

public class ChapterChainTests
{
    /// <summary>
    /// The chapter opens with "start", third in its list, because of isFirst. The fork is found
    /// although it stands in the other list, and its right branch links to "missing", an id that no
    /// step has, which ends the chapter.
    /// </summary>
    [GameFact]
    public void Steps_follow_their_links_and_a_choice_until_one_leads_nowhere()
    {
        var played = Play("""
            { "id": 7,
              "wanFas": [
                { "interactionId": "left", "path": "Page", "nextInteractionId": "-1" },
                { "interactionId": "right", "path": "Page", "nextInteractionId": "missing" },
                { "interactionId": "start", "path": "Page", "nextInteractionId": "fork", "isFirst": true } ],
              "normalInteractions": [
                { "interactionId": "fork", "path": "Fork", "buttons": [
                  { "buttonName": "Left", "nextInteractionId": "left" }, { "buttonName": "Right", "nextInteractionId": "right" } ] } ] }
            """);

        // The fork must not show before the first page is done.
        DoesNotSee("Right");
        Tap("Done");
        Tap("Right");
        Tap("Done");

        Assert.Equal(["start", "fork", "right", "end"], played);
    }

    /// <summary>
    /// The two steps link to each other and share one form. Four taps must give four moves after
    /// the first entry; an exit handler left over from an earlier step would move the chapter more
    /// than once for a tap.
    /// </summary>
    [GameFact]
    public void Steps_that_share_a_form_each_show_it_and_exit_once()
    {
        var played = Play("""
            { "id": 7, "wanFas": [
              { "interactionId": "a", "path": "Page", "nextInteractionId": "b", "isHideImmediately": false },
              { "interactionId": "b", "path": "Page", "nextInteractionId": "a" } ] }
            """);

        for (var tap = 0; tap < 4; tap++)
            Tap("Done");

        Assert.Equal(["a", "b", "a", "b", "a"], played);
    }

    /// <summary>
    /// With nothing stored, the first step starts. A saved point that names a step wins over that,
    /// "Motivational" names none and leads back to the first step, and the choice "shu_ye" picks
    /// the step whose branchId is "7#shu_ye".
    /// </summary>
    [GameTheory]
    [InlineData("", "", 6, "a")]
    [InlineData("b", "", 6, "b")]
    [InlineData("Motivational", "", 7, "a")]
    [InlineData("", "shu_ye", 6, "c")]
    public void A_chapter_starts_at_its_saved_point_or_its_chosen_branch(string point, string choice, int progress, string expected)
    {
        Lasting.Create<SimpleGameLauncher>();
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, progress);
        if (choice != "")
            PrefsHelper.SaveChapterChatSelect(7, choice);
        // Written even when empty, so those rows also cover a stored point without a value.
        Prefs.SetString(ChapterEntity.ProgressKey(7), point);

        var played = Play("""
            { "id": 7, "wanFas": [
              { "interactionId": "a", "path": "Page", "branchId": "7#cen_wei_yang", "isCanRecord": true },
              { "interactionId": "b", "path": "Page", "isCanRecord": true },
              { "interactionId": "c", "path": "Page", "branchId": "7#shu_ye", "isCanRecord": true } ] }
            """);

        Assert.Equal([expected], played);
        // No button has been tapped, so it is the mere entry into a recordable step that saves it
        // as the new point.
        Assert.Equal(expected, ChapterManager.Inatance.GetChapterProgressByChapterId(7));
    }

    /// <summary>Enters a chapter, and gives the list that collects each step entered and the chapter's end.</summary>
    static List<string> Play(string json)
    {
        _ = UIManager.Instance;
        UIDefines.Read("""{ "ConfigInfo": [ { "Key": "Page", "Value": "Tests/StepPage" }, { "Key": "Fork", "Value": "Tests/StepFork" } ] }""");
        List<string> played = [];
        // The listener has to be in place before Enter, or the first step would be missing from
        // the list.
        Messenger.AddListener<InteractionEntity>(ChapterEntity.InteractionChanged, step => played.Add(step.interactionId));
        var chapter = Json.Parse<ChapterEntity>(json);
        chapter.exitEvent = _ => played.Add("end");
        chapter.Enter();
        return played;
    }

    static class Forms
    {
        [Template("Prefabs/Tests/StepPage")]
        static Node Page()
        {
            // The button looks up exitEvent at the moment of the click, so it calls whatever
            // handler the page holds by then, even when the form is shown again for another step.
            var page = new InteractionUI();
            return Ui.Page("Page", Ui.PrimaryButton("Done", "好").OnClick(() => page.exitEvent?.Invoke())).With(page);
        }

        [Template("Prefabs/Tests/StepFork")]
        static Node Fork() =>
            Ui.Page("Fork", Ui.ButtonRow(Ui.QuietButton("Left", "左").Pick(out Button left), Ui.QuietButton("Right", "右").Pick(out Button right)))
                .With(new InteractionPanel { buttons = [left, right] });
    }
}
