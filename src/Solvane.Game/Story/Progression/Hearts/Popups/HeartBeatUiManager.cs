/*
 * Handles both nodes through one path: Show makes a node from its template if none is alive, moves
 * it under the asking parent and activates it. Hiding keeps the node for the next call, while
 * destroying also clears its field. Hiding or destroying does nothing when there is no live node.
 */
namespace Solvane.Game.Story.Progression.Hearts.Popups;

/// <summary>Keeps the chat's heart toast and the network error dialog, one of each, under whichever parent last asked.</summary>
public static class HeartBeatUiManager
{
    static Node? mHeartDialog;
    static Node? mNetErrorDialog;

    public static void showHeartDialog(Node? transform, string? desc)
    {
        if (transform.IsAlive() && !string.IsNullOrEmpty(desc))
            Show(ref mHeartDialog, HeartLayouts.ToastPath, transform).GetInChildren<Text>(includeInactive: true)?.Value = desc;
    }

    public static void hideHeartBeatDialog() => mHeartDialog.OrNull()?.SetActive(false);

    public static void destroyHeartDialog() => Destroy(ref mHeartDialog);

    public static void showNetErrorDialog(Node transform)
    {
        if (!transform.IsAlive())
            return;
        // The buttons are known only by their position, so the template must keep cancel first and
        // retry second.
        var buttons = Show(ref mNetErrorDialog, HeartLayouts.NetErrorPath, transform).GetAllInChildren<Button>();
        buttons[0].Clicked.Set(destroyNetErrorDialog);
        buttons[1].Clicked.Set(() =>
        {
            // Retry closes the dialog only when there is a connection; otherwise it stays open for
            // another try.
            if (!UtilTips.NoNetConnection)
                destroyNetErrorDialog();
        });
    }

    public static void hideNetErrorDialog() => mNetErrorDialog.OrNull()?.SetActive(false);

    public static void destroyNetErrorDialog() => Destroy(ref mNetErrorDialog);

    static Node Show(ref Node? kept, string template, Node parent)
    {
        // The kept node may have been destroyed since the last call, so it is checked before it is
        // used again.
        kept = kept.OrNull() ?? Packaged.Require<Template>(template).Instantiate(parent);
        kept.SetParent(parent);
        kept.SetActive(true);
        return kept;
    }

    static void Destroy(ref Node? kept)
    {
        kept.OrNull()?.Destroy();
        kept = null;
    }
}
