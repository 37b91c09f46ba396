namespace Solvane.Engine.UI.Controls;

/// <summary>
/// A control that is worked by a click and shrinks a little while it is held, drawn as one picture as it does so: a card
/// that gives way then copies its pieces rather than filtering each anew.
/// </summary>
public abstract class Pressable : Control, IDrawnAsOne, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler
{
    const float ShrinkSeconds = 0.08f;

    // A wide row gives way by no more than this, and a backdrop that covers the screen not at all.
    const float MostShrink = 14;
    const float BackdropHeight = 600;

    Tween? shrinking;
    bool isHeld;
    DrawnPlace IDrawnAsOne.LastPlace { get; } = new();
    bool pressCounts = true;
    double shownAt;

    /// <summary>The drawn scale while held; 1 keeps the control still.</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>
    /// How long after it is shown the control lets presses pass it by. A control that comes up where the player has been
    /// tapping (a choice in place of a line) sets it, so that a tap meant for what stood there never works it.
    /// </summary>
    public float ArmSeconds { get; set; }

    /// <summary>Whether the control has been shown too briefly to take a press.</summary>
    public bool IsArming => ArmSeconds > 0 && Time.ExactReal - shownAt < ArmSeconds;

    /// <summary>Works the control as a click does, if it is operable.</summary>
    public void Click()
    {
        if (IsOperable)
            OnClicked();
    }

    // Only a press that began once the control was armed works it.
    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pressCounts)
            Click();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        pressCounts = !IsArming;
        ShowPressed(isHeld = IsOperable && pressCounts);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => ShowPressed(isHeld = false);

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => ShowPressed(isHeld);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => ShowPressed(false);

    protected abstract void OnClicked();

    protected override void OnEnable() => shownAt = Time.ExactReal;

    protected override void OnDisable()
    {
        isHeld = false;
        pressCounts = true;
        shrinking?.Kill();
        Node.DrawScale = 1;
    }

    void ShowPressed(bool pressed)
    {
        var size = Node.Size;
        var scale = pressed && size.Y < BackdropHeight ? Math.Max(PressedScale, 1 - MostShrink / Math.Max(size.X, MostShrink)) : 1;
        shrinking?.Kill();
        if (Node.DrawScale != scale)
            shrinking = Tween.To(Node.DrawScale, scale, ShrinkSeconds, value => Node.DrawScale = value).WithTarget(this).Unscaled();
    }
}
