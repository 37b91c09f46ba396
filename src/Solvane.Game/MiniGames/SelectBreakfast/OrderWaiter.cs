namespace Solvane.Game.MiniGames.SelectBreakfast;

/// <summary>The menu that drops in over the table. Its buttons are bound to <see cref="OnSelectItem"/> with their set's index.</summary>
public sealed class OrderWaiter : Component
{
    /// <summary>Whether the pointer has been shown once since the game started: later visits go without it.</summary>
    public static bool IsHintShown;

    public IntDataEvent OnSelectSetEvent { get; } = new();

    public required CanvasGroup RootCanvasGroup;
    public required Node MenuRoot;
    public required Node MenuOriginPosRect;
    public required Node MenuDisplayPosRect;
    public Image? Hint;
    public Sequence? HintSequence;
    public Color TranparentColor = Color.White.WithAlpha(0);

    /// <summary>The menu has arrived and takes a choice.</summary>
    public bool IsOpen => RootCanvasGroup.Interactable;

    public void ShowMenu()
    {
        MenuRoot.SetActive(true);
        MenuRoot.AnchoredPosition = MenuOriginPosRect.AnchoredPosition;
        MenuRoot.TweenAnchoredY(MenuDisplayPosRect.AnchoredPosition.Y, 1.5f).WithEase(Ease.OutBounce).WithTarget(this).OnComplete(OnShownMenu);
    }

    public void OnShownMenu()
    {
        RootCanvasGroup.Interactable = true;
        if (IsHintShown || Hint is null)
            return;
        Hint.Node.SetActive(true);
        Hint.Enabled = true;
        Hint.Color = TranparentColor;
        var pulse = Hint.Node;
        pulse.Scale = Vector2.One;
        HintSequence = Tween.Sequence()
            .Append(Hint.TweenFade(1, 0.7f))
            .Join(pulse.TweenScale(1.2f, 0.7f))
            .WithLoops(Tween.Forever, LoopMode.PingPong)
            .WithTarget(this);
    }

    /// <summary>Takes the first choice that reaches a menu in place; any other tap in flight finds it closed.</summary>
    public void OnSelectItem(int index)
    {
        if (!IsOpen)
            return;
        RootCanvasGroup.Interactable = false;
        HintSequence?.Kill();
        Hint?.Node.SetActive(false);
        IsHintShown = true;
        MenuRoot.TweenAnchoredY(MenuOriginPosRect.AnchoredPosition.Y, 0.5f).WithEase(Ease.InBack).WithTarget(this);
        OnSelectSetEvent.Raise(index);
    }

    public void ResetMenu()
    {
        OnSelectSetEvent.Clear();
        Tween.KillAll(this);
        HintSequence?.Kill();
        Hint?.Node.SetActive(false);
        RootCanvasGroup.Interactable = false;
        MenuRoot.AnchoredPosition = MenuOriginPosRect.AnchoredPosition;
    }
}
