namespace Solvane.Game.MiniGames.PicturePuzzle;

/// <summary>A piece of the picture: it snaps into its outline as soon as it is dragged near enough, and then stays.</summary>
public sealed class PicturePuzzle_Item : DragBase
{
    public int itemId;
    public Node? itemBg;

    /// <summary>How near its outline the piece must come to snap in.</summary>
    public float offet = 40;

    public Action<PicturePuzzle_Item>? completeAction;
    public Vector2 nowPos;

    static BaseInteractive? Shell => Stage.Find<BaseInteractive>();

    public override void OnDrag(PointerEvent pointer)
    {
        if (!isCanMove || itemBg is null)
            return;
        rt.Position = Canvas.ScreenToWorld(rt, pointer.Position);
        nowPos = rt.AnchoredPosition;
        if (Vector2.Distance(rt.AnchoredPosition, itemBg.AnchoredPosition) > offet)
            return;

        Shell?.PauseLeftTipsTime();
        rt.AnchoredPosition = itemBg.AnchoredPosition;
        isCanMove = false;
        SetCatchesPointer(false);
        completeAction?.Invoke(this);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (itemBg is not null && Vector2.Distance(nowPos, itemBg.AnchoredPosition) > offet)
            Shell?.ShowLeftGeneralTips();
    }

    /// <summary>Loose again, as at the start of a round.</summary>
    public void Reset()
    {
        isCanMove = true;
        SetCatchesPointer(true);
    }

    void SetCatchesPointer(bool value)
    {
        if (Get<Graphic>() is { } picture)
            picture.Hittable = value;
    }
}
