/*
 * Turns a comic's effect data into nodes: each is made from its template, placed, and then given
 * its actions. Cartoon calls GenerateComicEffecs after building the panels, since an effect may
 * name a panel as its parent. OnExitTransition stands apart from this and serves the way out of a
 * step.
 */
using Solvane.Game.Story.Engine.Comics.Effects;
using Solvane.Game.UI.Transitions;

namespace Solvane.Game.Story.Engine.Comics;

/// <summary>Places a comic's effect objects, and plays the transition out of a step.</summary>
public static class CartoonGenerator
{
    const string ParentMark = "=";

    /// <summary>True when a transition has started, which runs <paramref name="onNext"/> itself.</summary>
    public static bool OnExitTransition(string? effect, Action onNext)
    {
        // On false onNext has not been run, and moving on is left to the caller.
        if (effect != Constant.JSON_TRANSITION_FADEOUTIN)
            return false;
        ScreenTransitionModule.Instance.DoFadeOutIn(onNext);
        return true;
    }

    public static void GenerateComicEffecs(Cartoon? comic, Node? content)
    {
        if (content is null)
            return;

        foreach (var effect in comic?.effects?.OfType<JsonComicEffectData>() ?? [])
        {
            if (Create(effect, content) is not { } node || !Position(node, effect.pos))
                continue;
            foreach (var entry in effect.extraParameter?.OfType<string>() ?? [])
                ComicActions.Apply(entry, node, effect);
        }
    }

    static Node? Create(JsonComicEffectData effect, Node content)
    {
        if (effect.FindTemplate()?.Instantiate(FindParent(effect.parent) ?? content) is not { } node)
            return null;

        if (int.TryParse(effect.siblingIndex, Invariant.Culture, out var index))
            node.SiblingIndex = index;
        // Effects are made in list order, so a later one can name this node as its parent.
        if (!string.IsNullOrWhiteSpace(effect.objName))
            node.Name = effect.objName;
        return node;
    }

    /// <summary>
    /// "P3" gives the node P3 itself, while "=P3" gives P3's parent, making the effect its sibling.
    /// On null, Create falls back to the strip.
    /// </summary>
    static Node? FindParent(string? name) =>
        string.IsNullOrEmpty(name) ? null
        : name.StartsWith(ParentMark, StringComparison.Ordinal) ? Stage.Find(name[ParentMark.Length..])?.Parent
        : Stage.Find(name);

    /// <summary>False when the three numbers do not read. With fewer than three the node stays where it is.</summary>
    static bool Position(Node node, string? pos)
    {
        if (string.IsNullOrEmpty(pos))
            return true;

        Log.Info("### effectJson.pos = " + pos);
        if (pos.Split(',').Select(part => Invariant.ToFloat(part, float.NaN)).ToArray() is not [var x, var y, var z, ..])
            return true;
        // An unreadable part becomes NaN and spoils the sum, so "10,x,0" fails, while "10,20,0"
        // places the node at 10, 20.
        if (!float.IsFinite(x + y + z))
            return false;

        node.At(x, y);
        return true;
    }
}
