namespace Solvane.Game.MiniGames.Framework;

/// <summary>
/// Puts a game's parts on the root of its layout in the one order that works: the page (the chapter step's form) first, then the
/// adapter, which must start before the rules to know its time limit, then what serves them, and the rules last. The page brings
/// the way home at the top left, the first place of the heads-up, so that a game shows it however it was opened.
/// <code>GameRoot.Of(node).Page(new MiniGame()).Adapter(new MyAdapter()).Rules(new MyRules(), out var game)</code>
/// </summary>
public readonly struct GameRoot
{
    readonly Node root;

    GameRoot(Node root) => this.root = root;

    public static GameRoot Of(Node root) => new(root);

    public Paged Page(InteractionUI page) => new(WithWayHome(root.With(page)));

    public Paged Page<TPage>(TPage page, out TPage added) where TPage : InteractionUI => new(WithWayHome(root.With(page, out added)));

    static Node WithWayHome(Node root) => root.Holding(GameUi.WayHome());

    /// <summary>The root with its page: an adapter may follow.</summary>
    public readonly struct Paged
    {
        readonly Node root;

        internal Paged(Node root) => this.root = root;

        public Served Adapter(BaseInteractive adapter) => new(root.With(adapter));

        public Served Adapter<TAdapter>(TAdapter adapter, out TAdapter added) where TAdapter : BaseInteractive =>
            new(root.With(adapter, out added));

        /// <summary>For a game without an adapter.</summary>
        public Served Also(Component helper) => new(root.With(helper));

        public Served Also<THelper>(THelper helper, out THelper added) where THelper : Component => new(root.With(helper, out added));

        public Node Rules<TRules>(TRules rules, out TRules added) where TRules : Component => root.With(rules, out added);

        public Node Rules(Component rules) => root.With(rules);
    }

    /// <summary>The root with its page and adapter: what serves the rules may follow, and then the rules.</summary>
    public readonly struct Served
    {
        readonly Node root;

        internal Served(Node root) => this.root = root;

        /// <summary>Measures the play for a timed egg: from the game's clock to its finish, or to the stars it reports.</summary>
        public Served TimedEgg() => new(root.With(new Egg_PlayTimeLimit()));

        /// <summary>A part that the rules use and that must start before them, such as a star rating.</summary>
        public Served Also(Component helper) => new(root.With(helper));

        public Served Also<THelper>(THelper helper, out THelper added) where THelper : Component => new(root.With(helper, out added));

        public Node Rules<TRules>(TRules rules, out TRules added) where TRules : Component => root.With(rules, out added);

        public Node Rules(Component rules) => root.With(rules);
    }
}
