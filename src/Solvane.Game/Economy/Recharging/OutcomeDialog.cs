namespace Solvane.Game.Economy.Recharging;

/// <summary>
/// The paid or not-paid dialog does what it says: a tap anywhere or the back key closes it, and it closes by itself after its
/// time. It goes with the node that showed it, wherever it lies, so that a page that closes takes its dialog along.
/// </summary>
public sealed class OutcomeDialog : Component
{
    Node? owner;
    double secondsLeft = double.PositiveInfinity;

    /// <summary>
    /// Shows the dialog of <paramref name="template"/> on <paramref name="parent"/> for <paramref name="owner"/>, closing by itself
    /// after <paramref name="seconds"/> of real time (or only when tapped, with none).
    /// </summary>
    public static Node? Show(Template? template, Node? parent, Node owner, float? seconds = null)
    {
        if (template is null || !parent.IsAlive() || !owner.IsAlive())
            return null;
        var dialog = template.Instantiate(parent!);
        var outcome = dialog.GetOrAdd<OutcomeDialog>();
        outcome.owner = owner;
        outcome.secondsLeft = seconds ?? double.PositiveInfinity;
        dialog.SetActive(true);
        return dialog;
    }

    protected override void OnCreate()
    {
        var close = Node.GetOrAdd<Button>();
        close.PressedScale = 1;
        close.Clicked.Add(Close);
        Node.Get<Image>()?.Hittable = true;
        Node.GetOrAdd<BackKeyCatcher>().Dismiss = close;
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.RealDelta;
        if (secondsLeft <= 0 || (owner is not null && (!owner.IsAlive() || !owner.ActiveInHierarchy)))
            Close();
    }

    void Close()
    {
        if (Node.IsAlive())
            Node.Destroy();
    }
}
