namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>An object in the room. A wanted one flies into the suitcase and leaves its place to what lay under it; a useless one costs time.</summary>
public sealed class SuitcaseObj : Component
{
    const float FlySeconds = 0.8f;
    const float MarkSeconds = 0.4f;
    const float MarkRise = 70;

    public int objType;
    public bool canGenerate;
    public SuitcaseObjData _suitcaseObjData = new();

    /// <summary>It is on its way to the suitcase: further taps are ignored until it has been counted.</summary>
    public bool IsPacking { get; private set; }

    public void Init(SuitcaseObjData data)
    {
        _suitcaseObjData = data;
        (objType, canGenerate) = (data.type, data.canGenerate);
        Node.Scale = Vector2.One;
        Node.Get<Button>()?.Clicked.Bind(OnClick);
    }

    public void OnClick()
    {
        if (SearchSuitcaseManager._instance is not { } manager || IsPacking || manager.IsHeld)
            return;
        if (objType == (int)ObjType.Other)
        {
            ShowPenalty(manager);
            manager.OnClickWrong();
            return;
        }

        if (!canGenerate || !manager.IsWanted(objType))
            return;
        IsPacking = true;
        Node.SiblingIndex = manager.content.Children.Count - 1;
        GameSound.Right.Play();
        Node.TweenScale(0, FlySeconds).WithEase(Ease.InCirc);
        Node.TweenAnchored(manager.suitcasePosition, FlySeconds).OnComplete(() => Packed(manager));
    }

    void Packed(SearchSuitcaseManager manager)
    {
        var data = _suitcaseObjData;
        manager.GenerateSuitcaseObj(new SuitcaseObjData
        {
            id = data.id,
            type = data.generateSuitcaseObjType,
            spriteIndex = data.generateSpriteIndex,
            positionX = data.positionX,
            positionY = data.positionY,
            canGenerate = false,
        });
        manager.OnClickRight(data.type);
        Node.Destroy();
    }

    void ShowPenalty(SearchSuitcaseManager manager)
    {
        var mark = Ui.Label("Penalty", $"-{manager.ErrorTime}s", Theme.HeadingSize, Theme.Alert, bold: true).Sized(120, 56);
        mark.SetParent(Node);
        mark.AnchoredPosition = Vector2.Zero;
        mark.TweenAnchored(new Vector2(0, MarkRise), MarkSeconds).OnComplete(mark.Destroy);
    }
}
