namespace Solvane.Game.Core.Events;

/// <summary>
/// Where a game's bus events stay. Every form that a chapter's step opens is a scope, and so is whatever a game opens elsewhere and
/// joins to it (its dialogs on the root canvas). A raise from inside a scope reaches the listeners of that scope and those outside
/// every scope; a listener inside a scope hears its own scope and what is raised outside every scope. So the next step's game,
/// made hidden beside the one being played, never hears it.
/// </summary>
public static class BusScope
{
    /// <summary>
    /// The scope of a node: the outermost form that holds it (a form opened within a game's belongs to the game), or the scope that
    /// it or a parent has joined; null outside every scope.
    /// </summary>
    public static Node? Of(Node? node)
    {
        Node? form = null;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<JoinedScope>() is { } joined)
                return joined.Scope.OrNull();
            if (at.Get<InteractionUI>() is not null)
                form = at;
        }

        return form;
    }

    /// <summary>Puts a node that stands outside its game's form (a dialog, a clock on the root canvas) in the game's scope.</summary>
    public static void Join(Node node, Component game) => node.GetOrAdd<JoinedScope>().Scope = Of(game.Node);

    /// <summary>Whether a listener of this owner hears a raise from that scope.</summary>
    internal static bool Hears(Component? owner, Node? raisedIn) =>
        raisedIn is null || owner is null || owner.IsDestroyed || Of(owner.Node) is not { } own || own == raisedIn;

    /// <summary>Marks a node as part of the scope of another.</summary>
    sealed class JoinedScope : Component
    {
        public Node? Scope;
    }
}
