using Solvane.Game.UI.Popups;

namespace Solvane.Game.Story.Progression.Hearts.Popups;

/// <summary>
/// The pill that lists a grant's changes. It comes when the dialogs before it have closed, and stays for two seconds, or until its
/// owner is hidden.
/// </summary>
public sealed class HeartBeatPopupController : Component
{
    public required Text text;

    Node? ownerObj;

    public static Node Show(Node canvas, Node owner, IReadOnlyList<HeartBeatValue> values)
    {
        var popup = Packaged.Require<Template>(Constant.PREFAB_HEART_BEAT_POPUP).Instantiate<HeartBeatPopupController>(canvas);
        popup.text.Value = string.Join('\n', values.Select(value => HeartBeatUtility.ChangeText(value.replyRoleName, value.Change)));
        popup.text.Node.Parent!.Height = HeightFor(values.Count);
        popup.ownerObj = owner;
        QueuedDialog.ShowInTurn(popup.Node, WindowEntityCreator.CreateHeartWindowEntity(), () => popup.Node.Destroy(Constant.DELAY_HIDE_HEART_POPUP));
        return popup.Node;
    }

    protected override void OnLateUpdate()
    {
        if (ownerObj is not { IsDestroyed: false, ActiveInHierarchy: true })
            Node.Hidden().Destroy();
    }

    static int HeightFor(int lines) =>
        Math.Max(Constant.HEART_BEAT_POPUP_HEIGHT_LINE * (lines < 3 ? lines : lines + 1), Constant.HEART_BEAT_POPUP_HEIGHT_LINE_MIN);
}
