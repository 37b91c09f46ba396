/*
 * Builds one option per line the heroine may say, then waits for the broadcast of a tapped option,
 * which closes the dialog, shows the line at her seat and records it with the dialog manager.
 */
namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The heroine's choice of what to say when her turn comes.</summary>
public sealed class TruthOrDare_ProtagonistDialog : Component
{
    public required Func<Node> item;
    public required Node parentTrans;

    /// <summary>The heroine's own seat, where her chosen line is shown.</summary>
    public required TruthOrDare_Role_Speak pro;
    public List<Node> items = [];
    public TruthOrDare_DialogManager? dialogManager;

    protected override void OnCreate() => Messenger.AddListener<ChatMessageEntity>(TruthOrDare_SelectItem.SelectEvent, InspectorSelectResult);

    protected override void OnDestroy() => Messenger.RemoveListener<ChatMessageEntity>(TruthOrDare_SelectItem.SelectEvent, InspectorSelectResult);

    /// <summary>
    /// Options of an earlier turn are destroyed first, so the list holds this turn's only.
    /// </summary>
    public void ShowData(List<ChatMessageEntity> list)
    {
        Clear();
        Node.SetActive(true);
        foreach (var entity in list)
        {
            var option = item();
            option.SetParent(parentTrans);
            option.Require<TruthOrDare_SelectItem>().Show(entity);
            items.Add(option);
        }
    }

    void InspectorSelectResult(ChatMessageEntity entity)
    {
        // Two taps in flight choose once.
        if (!Node.ActiveSelf)
            return;
        // The chosen entity travels in the message, so destroying the options loses nothing;
        // hiding the node makes the check above reject a second choice.
        Clear();
        Node.SetActive(false);
        pro.Show(entity);
        dialogManager?.RecordPortagonist(entity);
    }

    void Clear()
    {
        items.ForEach(static option => option.Destroy());
        items.Clear();
    }
}
