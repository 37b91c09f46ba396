namespace Solvane.Game.MiniGames.Horoscope;

/// <summary>A card on the table. It rises under the pointer, and flies away when it is chosen.</summary>
public sealed class HoroscopeCard : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    const float RaisedScale = 1.15f;
    const int RaisedIndex = 3;
    const float FlightSeconds = 2;

    /// <summary>0 the day's fortune, 1 career, 2 love.</summary>
    public int Type;
    public required Image OutlineImage;

    int SiblingIndex;
    Vector2 SavedPosition;

    /// <summary>Raised when its flight has ended.</summary>
    public event EventHandler? OnClickEvent;

    /// <summary>Raised when it is chosen.</summary>
    public event EventHandler? OnCardLockEvent;

    /// <summary>This card or another has been chosen.</summary>
    public bool IsClick { get; private set; }

    public void ResetCard()
    {
        Node.KillTweens();
        (Node.AnchoredPosition, IsClick, OutlineImage.Enabled) = (SavedPosition, false, false);
    }

    public void SetUnavailiable() => IsClick = true;

    public void OnPointerEnter(PointerEvent pointer) => Raise(true);

    public void OnPointerExit(PointerEvent pointer) => Raise(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsClick)
            return;

        OnCardLockEvent?.Invoke(this, EventArgs.Empty);
        (IsClick, Node.Scale) = (true, Vector2.One);
        var away = Screen.Rect.Center + new Vector2(0, Screen.Rect.Height).Rotated(Node.WorldRotation);
        Node.TweenMove(Canvas.ScreenToWorld(Node, away), FlightSeconds).WithEase(Ease.InOutSine)
            .OnComplete(() => OnClickEvent?.Invoke(this, EventArgs.Empty));
    }

    protected override void OnCreate() => (SiblingIndex, SavedPosition) = (Node.SiblingIndex, Node.AnchoredPosition);

    void Raise(bool isRaised)
    {
        if (IsClick)
            return;
        Node.Scale = new Vector2(isRaised ? RaisedScale : 1);
        Node.SiblingIndex = isRaised ? RaisedIndex : SiblingIndex;
        OutlineImage.Enabled = isRaised;
    }
}
