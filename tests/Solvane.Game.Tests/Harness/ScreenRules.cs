using System.Text.RegularExpressions;
using Solvane.Game.Kit;
using Solvane.Game.Kit.Motion;
using Solvane.Game.MiniGames.Framework;
using Solvane.Game.Story.Engine.Pages;
using Solvane.Game.Story.Engine.Steps;

namespace Solvane.Game.Tests.Harness;

/// <summary>What every screen must keep to, whoever draws it.</summary>
public static class ScreenRules
{
    const float Corner = 250;

    /// <summary>Set-ups that show no screen of their own, so that a way out is not theirs to have.</summary>
    static readonly Dictionary<string, string> WithoutWayOut = new()
    {
        // A part of a screen, on a plain page.
        ["comic-page-card"] = "part",
        ["dev-debug-fps"] = "part",
        ["dev-debug-overlays"] = "part",
        ["dev-engine-list-page"] = "part",
        ["hearts-popup"] = "part",
        ["hearts-popup-three"] = "part",
        ["hearts-toast"] = "part",
        ["hearts-value-change"] = "part",
        ["dev-kit-effects"] = "part",
        ["pay-call-button"] = "part",
        ["pay-done"] = "part",
        ["recharge-helper"] = "part",
        ["ad-buttons"] = "part",
        ["special-call-back"] = "part",
        ["scene-2-group-photo"] = "part",
        ["dev-ui-barrage"] = "part",
        ["dev-ui-bullet-comments"] = "part",
        ["dev-ui-fade"] = "part",
        ["dev-ui-list-view"] = "part",
        ["dev-ui-missed-calls"] = "part",
        ["dev-ui-notice"] = "part",
        ["dev-ui-tip"] = "part",
        ["dev-ui-tip-long"] = "part",
        ["dev-ui-widgets"] = "part",

        // The framework's pieces, played on a bare page rather than in a game.
        ["minigame-hint"] = "part",
        ["minigame-hint-offer"] = "part",
        ["minigame-spotlight"] = "part",
        ["minigame-ten-lives"] = "part",

        // A chapter's form opened without its step, which gives it the way home. A game's page brings its own.
        ["talk-form"] = "step",
        ["talk-panel"] = "step",
        ["wardrobe-chapter-6"] = "step",
        ["wardrobe-chapter-8"] = "step",

        // A call is left by its red button, as on any phone.
        ["call-choice"] = "call",
        ["call-comic"] = "call",
        ["call-end"] = "call",
        ["call-line"] = "call",
        ["call-reply"] = "call",
        ["call-ringing"] = "call",
        ["call-step"] = "call",

        // Before the game: the splash leaves by itself, and the consent is answered by its own two buttons.
        ["home-splash"] = "start",
        ["home-privacy"] = "start",

        // The phone's own page, over the game, which it closes.
        ["ad-video"] = "phone",
    };

    /// <summary>
    /// Fails unless a way out can be pressed at the top left, over no text. The home screen and a dialog over the
    /// page need none; a game being played always has its way home, however it was opened.
    /// </summary>
    public static void HasWayOut(string setup)
    {
        var game = GameShown();
        if (WithoutWayOut.TryGetValue(setup, out var reason) && !(reason == "step" && game is not null))
            return;
        var wayOut = Tappable().FirstOrDefault(hit => hit.Node.Get<WayOut>() is not null && hit.Point.X < Corner && hit.Point.Y > Screen.Height - Corner);
        if (wayOut.Node is { } button)
        {
            var area = button.WorldRect;
            var under = Occupied.Behind(button, textsOnly: true).Where(other => other.Intersect(area) is { IsEmpty: false });
            Assert.True(!under.Any(), $"{setup}: the way out at {area} lies over text at {string.Join(", ", under)}.");
            return;
        }

        var corner = HitTest.Top(new Vector2(76, Screen.Height - 80));
        if (corner?.Node.Name == "mainInfoBtn" || InDialog(corner?.Node) || (game is null && IsStepWithoutItsStep(corner?.Node)))
            return;

        Assert.Fail($"""
            {setup}: {(game is null ? "the screen" : $"the game {ShortPath(game)}")} has no way {(game is null ? "out" : "home")} at its top left; {ShortPath(corner?.Node)} lies there.
            Tappable: {string.Join(", ", Tappable().Select(hit => ShortPath(hit.Node)))}
            """);
    }

    /// <summary>
    /// Fails unless every notice that is shown lies on the notices' layer and covers no control and no text. The developer's panel
    /// is controls from top to bottom, so that a notice there can only cover as little as it can.
    /// </summary>
    public static void NoticesCoverNothing(string setup = "")
    {
        if (setup == "dev-developer")
            return;
        foreach (var notice in Stage.Roots.SelectMany(root => root.GetAllInChildren<ClearSpot>()).Select(spot => spot.Node))
        {
            Assert.True(Canvas.SortingOrderOf(notice) == Layers.Notice, $"{ShortPath(notice)} is not on the notices' layer.");
            var area = notice.WorldRect;
            var covered = Occupied.Behind(notice).Where(other => other.Intersect(area) is { IsEmpty: false });
            Assert.True(!covered.Any(), $"{ShortPath(notice)} at {area} covers what lies at {string.Join(", ", covered)}.");
        }
    }

    /// <summary>
    /// Fails where two marks of a game's heads-up (its way out, lives, timer, score, goal and hint) lie over each other, or where one
    /// runs off the screen.
    /// </summary>
    public static void HeadsUpKeepsItsPlaces(string setup)
    {
        const float Touch = 2;
        var marks = Sight.Drawn(Stage.Roots.SelectMany(root => root.GetAllInChildren<HudSlot>()).Select(slot => slot.Node));
        if (marks.Count == 0)
            return;

        // Pages stack with their ways out over one another: the frontmost is the one that a player sees.
        var wayOut = Sight.Drawn(Stage.Roots.SelectMany(root => root.GetAllInChildren<WayOut>()).Select(wayOut => wayOut.Node))
            .OrderBy(Canvas.SortingOrderOf).LastOrDefault();
        if (wayOut is not null)
            marks.Add(wayOut);
        var faults = new List<string>();
        foreach (var mark in marks)
        {
            var area = mark.WorldRect;
            if (area.Intersect(Screen.Rect) is var seen && (seen.Width < area.Width - Touch || seen.Height < area.Height - Touch))
                faults.Add($"{MarkName(mark)} at {area} runs off the screen");
        }

        for (var first = 0; first < marks.Count; first++)
        {
            for (var second = first + 1; second < marks.Count; second++)
            {
                var overlap = marks[first].WorldRect.Intersect(marks[second].WorldRect);
                if (overlap.Width > Touch && overlap.Height > Touch)
                    faults.Add($"{MarkName(marks[first])} and {MarkName(marks[second])} lie over each other at {overlap}");
            }
        }

        Assert.True(faults.Count == 0, $"{setup}: {string.Join("; ", faults)}.");
    }

    static string MarkName(Node mark) => $"the {(mark.Get<HudSlot>() is { } slot ? slot.Place.ToString().ToLowerInvariant() : "way out")} {ShortPath(mark)}";

    /// <summary>The node of a game being played, if one is: the first that holds a game's rules or a mark of its heads-up.</summary>
    static Node? GameShown() =>
        Sight.Drawn(Stage.Roots.SelectMany(root => root.GetAllInChildren<GameManager>().Select(rules => rules.Node)
            .Concat(root.GetAllInChildren<HudSlot>().Select(slot => slot.Node)))).FirstOrDefault();

    /// <summary>
    /// Fails where the letters of a label reach past the plate that frames it: the nearest filled shape above it that holds the
    /// label's middle (a caption set beside a tile is not framed by it), unless that is a surface as large as a page.
    /// </summary>
    public static void LabelsKeepToTheirFrames(string setup)
    {
        const float Slack = 3;
        var faults = new List<string>();
        foreach (var (text, letters, _) in Sight.DrawnTexts())
        {
            if (Frame(text.Node) is not { } frame || !frame.WorldRect.Contains(text.Node.WorldRect.Center))
                continue;
            var inside = frame.WorldRect.Inflate(Slack);
            if (letters.Left < inside.Left || letters.Right > inside.Right || letters.Bottom < inside.Bottom || letters.Top > inside.Top)
                faults.Add($"\"{text.PlainText}\" at {ShortPath(text.Node)} ({letters}) runs past its frame {ShortPath(frame)} ({frame.WorldRect})");
        }

        Assert.True(faults.Count == 0, $"{setup}: {string.Join("; ", faults)}.");
    }

    static Node? Frame(Node label)
    {
        for (var node = label.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Graphic>() is not Shape { Style.Fill.A: > 0.3f } || node.Get<ScrollView>() is not null)
                continue;
            var area = node.WorldRect;
            return area.Width * area.Height < 0.12f * Screen.Width * Screen.Height ? node : null;
        }

        return null;
    }

    /// <summary>
    /// An id as the code writes it: names and numbers joined by underscores, one of them a number or a capitalised name
    /// ("From_02_08_00"), or a path to a resource. A handle in lower case ("ye_zz") is a player's own name.
    /// </summary>
    static readonly Regex Id = new(@"(?<![A-Za-z0-9_])[A-Za-z][A-Za-z0-9]*(?:_[A-Za-z0-9]+)*_(?:[0-9]+|[A-Z][A-Za-z0-9]*)(?:_[A-Za-z0-9]+)*(?![A-Za-z0-9_])|(?<![A-Za-z0-9_])[A-Z][A-Za-z0-9]*(?:_[A-Za-z0-9]+)+(?![A-Za-z0-9_])|\b(?:Prefabs|Art|Json|UI|MiniGames)/[A-Za-z0-9_/]+");

    /// <summary>Fails where a screen that a player meets shows an id as text. The developer's pages show ids on purpose.</summary>
    public static void NoIdIsShown(string setup)
    {
        if (setup.StartsWith("dev-", StringComparison.Ordinal))
            return;
        var faults = Sight.DrawnTexts()
            .Where(shown => !shown.Shown.IsEmpty && Id.IsMatch(shown.Text.PlainText))
            .Select(shown => $"\"{shown.Text.PlainText}\" at {ShortPath(shown.Text.Node)} shows the id {Id.Match(shown.Text.PlainText).Value}")
            .ToList();
        Assert.True(faults.Count == 0, $"{setup}: {string.Join("; ", faults)}.");
    }

    /// <summary>
    /// Fails where a scroller's mark of more, or the button that starts a chapter again, lies over a text: one drawn before it, as a
    /// sheet over a list covers that list's marks rather than lying under them.
    /// </summary>
    public static void CuesCoverNoText(string setup)
    {
        const float Touch = 2;
        var cues = Sight.Drawn(Stage.Roots.SelectMany(root => root.GetAllInChildren<ScrollCue>())
            .SelectMany(cue => new[] { cue.Ahead, cue.Behind }).OfType<Node>()
            .Concat(Stage.Roots.SelectMany(root => root.GetAllInChildren<RestartChapterClass>()).Select(restart => restart.Node)));
        if (cues.Count == 0)
            return;
        var texts = Sight.DrawnTexts();
        var faults = new List<string>();
        foreach (var cue in cues)
        {
            var area = cue.WorldRect;
            var behind = Occupied.Behind(cue, textsOnly: true);
            foreach (var (text, _, shown) in texts)
            {
                if (!IsWithin(text.Node, cue) && shown.Intersect(area) is { Width: > Touch, Height: > Touch }
                    && behind.Any(under => under.Intersect(shown) is var common && common.Width >= shown.Width - 1 && common.Height >= shown.Height - 1))
                    faults.Add($"the cue {ShortPath(cue)} at {area} lies over \"{text.PlainText}\" at {ShortPath(text.Node)}");
            }
        }

        Assert.True(faults.Count == 0, $"{setup}: {string.Join("; ", faults)}.");
    }

    /// <summary>Fails where a notice or a game's toast reaches past the screen's edge.</summary>
    public static void ToastsStayOnScreen(string setup)
    {
        const float Touch = 2;
        var toasts = Sight.Drawn(Stage.Roots.SelectMany(root => root.GetAllInChildren<ClearSpot>().Select(spot => spot.Node)
            .Concat(root.Descendants().Where(node => node.Name.EndsWith("Toast", StringComparison.Ordinal)))));
        var faults = toasts
            .Where(toast => toast.WorldRect.Intersect(Screen.Rect) is var seen && (seen.Width < toast.WorldRect.Width - Touch || seen.Height < toast.WorldRect.Height - Touch))
            .Select(toast => $"the toast {ShortPath(toast)} at {toast.WorldRect} runs past the screen's edge")
            .ToList();
        Assert.True(faults.Count == 0, $"{setup}: {string.Join("; ", faults)}.");
    }

    static bool IsWithin(Node node, Node root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
                return true;
        }

        return false;
    }

    /// <summary>Set-ups whose texts are cut on purpose.</summary>
    static readonly Dictionary<string, string> CutOnPurpose = new()
    {
        // The engine's own list, drawn without the kit's marks.
        ["dev-engine-list-page"] = "engine",

        // Comments that fly across the screen come in at one edge and leave at the other.
        ["dev-ui-barrage"] = "flying",
        ["dev-ui-bullet-comments"] = "flying",
        ["judges-done"] = "flying",
        ["judges-second"] = "flying",
        ["judges-start"] = "flying",
        ["judges-total"] = "flying",
    };

    /// <summary>
    /// Fails where a text is cut: by the screen's edge, by a mask, or by a scroller that does not show that more lies beyond it.
    /// </summary>
    public static void NoTextIsCut(string setup)
    {
        if (CutOnPurpose.ContainsKey(setup))
            return;
        var faults = Sight.CutTexts()
            .Where(cut => cut.Mask?.Get<ScrollCue>() is not { ShowsMore: true })
            .Select(cut => $"\"{cut.Text.PlainText}\" at {ShortPath(cut.Text.Node)} is cut by "
                + (cut.Mask is { } mask ? (mask.Get<ScrollView>() is null ? $"the mask of {ShortPath(mask)}" : $"the scroller {ShortPath(mask)}, which shows no mark of more") : "the screen's edge"))
            .ToList();
        Assert.True(faults.Count == 0, $"{setup}: {string.Join("; ", faults)}.");
    }

    /// <summary>Whether the node lies on a chapter's form that a set-up opened without the step that gives it the way home.</summary>
    static bool IsStepWithoutItsStep(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<InteractionUI>() is { dataEntity: null })
                return true;
        }

        return false;
    }

    /// <summary>Whether the node is, or lies on, a layer that dims the whole screen.</summary>
    static bool InDialog(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            var alpha = node.Get<Graphic>() switch
            {
                Shape shape => shape.Style.Fill.A,
                Image image => image.Color.A,
                _ => 1,
            };
            if (alpha is > 0.2f and < 0.95f && Covers(node.WorldRect))
                return true;
        }

        return false;
    }

    static bool Covers(Rect area) => area.Left <= 1 && area.Bottom <= 1 && area.Right >= Screen.Width - 1 && area.Top >= Screen.Height - 1;

    static string ShortPath(Node? node) => node is null ? "nothing" : node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;
}
