/*
 * Reads a chapter's JSON and lists what would go wrong in play, so that a slip in the content
 * shows up before a player meets it. Faults parses the text, then walks the links between the
 * steps and puts each step through the checks for its kind: rules, form, comic, dialogue and call.
 * Forms, bundles and pictures are looked up through Built, among what the content build has made.
 * Heart data has to be loaded before the steps are checked, which the private Faults sees to.
 */
using Newtonsoft.Json;
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Comics.Effects;

namespace Solvane.Game.Tests.Story.ContentCheck;

/// <summary>The faults of one chapter file, each as "step id: what is wrong".</summary>
sealed class ChapterCheck(ChapterEntity chapter)
{
    /// <summary>Forms that may end a chapter although their steps stand among the mini-games.</summary>
    static readonly string[] EndPages = ["MotivationalScript", "ChapterOver"];

    List<InteractionEntity> Steps => chapter.interactions;

    /// <summary>
    /// Text that does not parse gives the parser's message as its one fault, since there are no
    /// steps to check.
    /// </summary>
    public static IEnumerable<string> Faults(string json)
    {
        try
        {
            return new ChapterCheck(Parse(json)).Faults();
        }
        catch (JsonException exception)
        {
            return [exception.Message];
        }
    }

    /// <summary>The game ignores a key that it does not know; here that is a slip of the pen.</summary>
    static ChapterEntity Parse(string json)
    {
        // A misspelt key throws here, and Faults above turns the exception into a fault.
        var chapter = JsonConvert.DeserializeObject<ChapterEntity>(json, new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error })!;
        // Has to come before the check, which reads the steps from the converted list.
        chapter.ConvertAndSort();
        return chapter;
    }

    /// <summary>
    /// A step with buttons leads only where they lead, and its own nextInteractionId is not looked
    /// at. With no buttons it has no exits, and is then reported as unable to reach the end.
    /// </summary>
    static IEnumerable<string> Exits(InteractionEntity step) =>
        step is NormalInteraction choice ? choice.buttons.Select(button => button.nextInteractionId) : [step.nextInteractionId];

    /// <summary>
    /// One exit to the end is enough, even when other buttons lead on.
    /// </summary>
    static bool IsLast(InteractionEntity step) => Exits(step).Contains(ChapterEntity.EndId);

    static IEnumerable<string> FormFaults(InteractionEntity step)
    {
        if (step.path.Length == 0)
            return ["has no path"];
        if (Built.Form(step.path) is not { } node || node.Get<InteractionUI>() is not { } form)
            return [$"the form {step.path} does not exist, or is no InteractionUI"];

        // Hidden texts are included, since a form may show them later.
        if (node.GetAllInChildren<QueueText>(includeInactive: true).Exists(text => text.DisplaySpeed <= 1))
            return [$"the form {step.path} types one character a second: set DisplaySpeed"];

        // The first arm that matches decides. When the form is no InteractionPanel, the button
        // test gives null, which is not true, so every wanted button is reported. A mini-game that
        // ends the chapter is judged by the type of its form, not by the step's path.
        return step switch
        {
            Cartoon comic when node.Find(comic.contentGroup) is null => [$"its form has no {comic.contentGroup}"],
            NormalInteraction choice => choice.buttons
                .Where(wanted => (form as InteractionPanel)?.buttons.Any(button => button.Node.Name == wanted.buttonName) != true)
                .Select(wanted => $"its form has no button {wanted.buttonName}"),
            WanFa when IsLast(step) && !EndPages.Contains(form.GetType().Name) => ["is a mini-game in the last place, where its grant is dropped"],
            _ => [],
        };
    }

    static IEnumerable<string> ComicFaults(Cartoon comic)
    {
        var bundle = Built.Bundle(comic.assetBundleName);
        // A missing bundle gives an empty list, so it is reported as showing no panels, and the
        // loop below never touches the null bundle.
        var panels = UtilComicObjects.GetListByKeyWord(comic.imageKeyword, bundle?.GetAllAssetNames() ?? []);
        if (panels.Count == 0 || comic.imageComponent != Cartoon.SpriteComponent)
            yield return $"shows no panels {comic.imageKeyword} from the bundle {comic.assetBundleName}";
        foreach (var panel in panels)
        {
            // A version is judged by its panel's number: "01.room-F2_03" counts as "01".
            // PanelNumber gives int.MaxValue for a name without a number.
            var number = UtilComicObjects.PanelNumber(PanelVariants.Parse(panel)?.Panel ?? panel);
            // A picture that cannot be loaded has no size and fails the pattern too. The width may
            // be off by less than one.
            if (number == int.MaxValue || bundle!.LoadAsset<Sprite>(panel)?.Size.X is not (> 749 and < 751))
                yield return $"the panel {panel} is not a numbered picture 750 wide";
        }

        foreach (var fault in VersionFaults(panels))
            yield return fault;

        var effects = comic.effects?.OfType<JsonComicEffectData>().ToList() ?? [];
        var actions = effects.SelectMany(effect => effect.extraParameter ?? []).OfType<string>().ToList();
        // Such a comic needs no button, so its buttonPath is not looked up as a template. The
        // action has to be the bare name; with a value behind it, it would not count here.
        var endsItself = comic.buttonPath is Constant.COMIC_PART_AUTO_EXIT or Constant.COMIC_PART_AUTO_NEXT || actions.Contains(nameof(ActionNextButton));
        if (!endsItself && Packaged.Load<Template>(comic.buttonPath)?.Build().GetInChildren<Button>() is null)
            yield return $"cannot be ended: there is no button \"{comic.buttonPath}\"";
        if (comic.buttonImg is { } picture && !Built.HasPicture(picture))
            yield return $"the buttonImg \"{picture}\" does not exist";
        foreach (var effect in effects.Where(effect => effect.FindTemplate() is null))
            yield return $"the effect {effect.assetBundleName}{effect.prefab} does not exist";
        foreach (var action in actions)
        {
            // The heart's id is the part of the value before the first comma. An unknown action is
            // reported as such and its value is not examined.
            if (!ComicActions.IsKnown(action))
                yield return $"the action {action} does not exist";
            else if (action.StartsWith(ComicActions.Heart, StringComparison.Ordinal) && !IsHeart(ComicActions.ValueOf(action).Split(',')[0]))
                yield return $"the heart of {action} does not exist";
        }
    }

    /// <summary>
    /// Each version of a panel stands beside the panel, for a choice and an answer that the game knows; and a panel drawn for a choice
    /// is drawn for all its answers but the one that its own picture may show.
    /// </summary>
    public static IEnumerable<string> VersionFaults(IReadOnlyCollection<string> pictures)
    {
        // Plain pictures do not parse as versions and drop out here.
        var versions = pictures.Select(PanelVariants.Parse).OfType<(string Panel, string Choice, string Answer)>().ToList();
        foreach (var (panel, choice, answer) in versions)
        {
            if (!pictures.Contains(panel, StringComparer.OrdinalIgnoreCase)
                || !StoryChoices.Answers.TryGetValue(choice, out var answers) || !answers.Contains(answer, StringComparer.OrdinalIgnoreCase))
                yield return $"the picture {PanelVariants.NameOf(panel, choice, answer)} is a version of no panel beside it, or for a choice or an answer that {nameof(StoryChoices)} lacks";
        }

        // Versions without their panel are left out, as the loop above has reported them already.
        foreach (var drawn in versions.Where(version => pictures.Contains(version.Panel, StringComparer.OrdinalIgnoreCase))
            .GroupBy(version => (version.Panel, version.Choice)))
        {
            var missing = StoryChoices.Answers.GetValueOrDefault(drawn.Key.Choice, [])
                .Except(drawn.Select(version => version.Answer), StringComparer.OrdinalIgnoreCase).ToList();
            // One missing answer is allowed, because the panel's own picture can show it. With the
            // answers A, B and C, drawing A and B is enough, while drawing only A reports B and C.
            // An unknown choice has no answers and so nothing missing.
            if (missing.Count > 1)
                yield return $"the panel {drawn.Key.Panel} has no version for the {drawn.Key.Choice} {string.Join(", ", missing)}";
        }
    }

    static IEnumerable<string> DialogueFaults(Dialogue dialogue)
    {
        // For a voice call jsonPath names a bundle and not a packaged script, so the checks below
        // would not fit it.
        if (dialogue.type == DialogueType.VoiceCall)
            return CallFaults(dialogue.jsonPath);

        List<string> faults = [];
        if (Packaged.Load<TextAsset>(dialogue.jsonPath) is null)
            faults.Add($"the script {dialogue.jsonPath} does not exist");
        if (dialogue.type == DialogueType.SceneConversation && !Built.HasStreamingFile(dialogue.bgPath))
            faults.Add($"the bgPath \"{dialogue.bgPath}\" does not exist");
        return faults;
    }

    /// <summary>
    /// The call's script is the bundle's "data" asset, and its clips are looked for in the same
    /// bundle.
    /// </summary>
    static IEnumerable<string> CallFaults(string name) =>
        Built.Bundle(name) is { } bundle && bundle.LoadAsset<TextAsset>("data") is { } script
            ? ScriptCheck.Faults(script.Text, hasClip: bundle.Contains).Select(fault => $"in the call {name}, {fault}")
            : [$"the call \"{name}\" does not exist"];

    /// <summary>
    /// Needs the heart data that Faults loads before it checks the steps.
    /// </summary>
    static bool IsHeart(string id) => HeartBeatDataManager.Instance.GetHeartBeatData(id) is not null;

    List<string> Faults()
    {
        // Without exactly one first step the walk has no clear start, so the check stops here with
        // this single fault.
        if (Steps.Count(step => step.isFirst) != 1)
            return ["exactly one step must be isFirst"];

        HeartBeatDataManager.Instance.LoadData();
        // A step with a branchId counts as a start of its own, so it is not reported as unreached
        // when no other step leads to it.
        var starts = Steps.Where(step => step.isFirst || step.branchId.Length > 0);
        // Exits that match no step are dropped from the walk; RuleFaults names them.
        return
        [
            .. Chain.Faults(Steps, starts, step => Exits(step).Select(chapter.GetInteractionById).OfType<InteractionEntity>(), IsLast)
                .Select(found => $"{found.Link.interactionId}: {found.Fault}"),
            .. Steps.SelectMany(step => FaultsOf(step).Select(fault => $"{step.interactionId}: {fault}")),
        ];
    }

    /// <summary>
    /// A call may use the same bundle for ringing and calling back; Distinct keeps its faults from
    /// being listed twice.
    /// </summary>
    IEnumerable<string> FaultsOf(InteractionEntity step) =>
    [
        .. RuleFaults(step),
        .. FormFaults(step),
        .. step is Cartoon comic ? ComicFaults(comic) : [],
        .. step is Dialogue dialogue ? DialogueFaults(dialogue) : [],
        .. step.cvEntity is { } call ? new[] { call.cvABName, call.callBackABName }.Distinct().SelectMany(CallFaults) : [],
    ];

    IEnumerable<string> RuleFaults(InteractionEntity step)
    {
        // An id finds one step, so when two share it, at least one of them gets the other back.
        if (chapter.GetInteractionById(step.interactionId) != step)
            yield return "repeats an id";
        // Only the part before the first dash has to match, so "4-2" belongs to chapter 4.
        if (step.chapterID.Split('-')[0] != chapter.id.ToText())
            yield return $"has the chapterID \"{step.chapterID}\"";
        foreach (var id in Exits(step).Where(id => id != ChapterEntity.EndId && chapter.GetInteractionById(id) is null))
            yield return $"leads to the step \"{id}\", which does not exist";
        foreach (var form in (step.hideUIs ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries).Where(form => Built.Form(form) is null))
            yield return $"hides the form {form}, which does not exist";
        // Steps[0] exists, since Faults has returned already when there is no first step.
        if (step.branchId.Length > 0 && Steps[0].branchId.Length == 0)
            yield return "has a branchId, but the first step has none";
        if (IsLast(step) && HeartBeatDataManager.Instance.GetHeartBeatId(step) is { Length: > 0 } grant)
            yield return $"grants {grant} in the last place, where it is dropped";
        if (step.payEntity is { isPay: false })
            yield return "has an empty payEntity";
        // A call without a heart passes; only a heart that is named has to exist.
        if (step.cvEntity is { heartBeat: { Length: > 0 } heart } && !IsHeart(heart))
            yield return $"the heart {heart} of its call does not exist";
    }
}
