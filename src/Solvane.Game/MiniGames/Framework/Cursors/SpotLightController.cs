namespace Solvane.Game.MiniGames.Framework.Cursors;

/// <summary>Darkens a page but for one circle of light, which the player drags about.</summary>
public sealed class SpotLightController : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public const string XPostionID = "_CenterX";
    public const string YPostionID = "_CenterY";

    const float DarkeningSeconds = 3;
    const float OutOfSight = 10;

    /// <summary>The inputs at the mask's top right corner; the bottom left is zero.</summary>
    static readonly Vector2 Span = new(0.5f, 1);

    public required Image SpotLightMask;
    public required Image HintImage;

    /// <summary>Marks the light's centre. It is anchored at the middle of the mask.</summary>
    public required Node CenterRect;
    public Material SpotLightMaterial = Darkness(radius: 200);

    /// <summary>
    /// The night beyond the light: a moonlit blue that lets the shapes of the place show through, too dim to find anything in.
    /// </summary>
    public Color Night = Color.Hex("#161B3F").WithAlpha(0.78f);
    public Vector2 CenterPoint = Span / 2;

    /// <summary>A drag must begin nearer than this to the light.</summary>
    public float MinDragDistance = 200;
    public bool IsActive;
    public bool IsShownHint;
    public bool IsDrag;

    public Signal OnInitializeEvent { get; } = new();

    public Signal OnEndDragEvent { get; } = new();

    public Vector3DataEvent OnClickEvent { get; } = new();

    /// <summary>This controller's own copy of <see cref="SpotLightMaterial"/>.</summary>
    public Material Spotlight => field ??= SpotLightMaterial.Copy();

    public static Material Darkness(float radius) =>
        new(Shaders.Spotlight(static material => new Vector2(material[XPostionID], material[YPostionID]) / Span, radius));

    public void InitializeController()
    {
        Node.SetActive(true);
        ResetController();
    }

    public void ResetController()
    {
        IsActive = false;
        ShowSpotLight();
    }

    public void SetSpotlightPositon(float positionX, float positionY) =>
        (Spotlight[XPostionID], Spotlight[YPostionID]) = (positionX, positionY);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Vector2.Distance(OnMask(pointer), CenterRect.AnchoredPosition) >= MinDragDistance)
            return;

        IsDrag = true;
        if (IsShownHint)
            HintImage.Node.SetActive(false);
        IsShownHint = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsActive || !IsDrag)
            return;

        var place = CenterRect.AnchoredPosition = OnMask(pointer);
        var canvasSize = (Canvas.RootOf(Node)?.Node ?? SpotLightMask.Node).Size;
        var centre = Vector2.Clamp(place * Span / canvasSize + CenterPoint, Vector2.Zero, Span);
        SetSpotlightPositon(centre.X, centre.Y);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsDrag)
            OnEndDragEvent.Raise();
        IsDrag = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsActive && !IsDrag)
            OnClickEvent.Raise(Canvas.ScreenToWorld(Node, pointer.Position));
    }

    protected override void OnCreate()
    {
        SpotLightMask.Material = Spotlight;
        SetSpotlightPositon(OutOfSight, OutOfSight);
    }

    void ShowSpotLight()
    {
        // The marker goes back with the light, or after a reset the light could be picked up only where it was left.
        CenterRect.AnchoredPosition = Vector2.Zero;
        SetSpotlightPositon(Span.X / 2, Span.Y / 2);
        Spotlight.Color = Night.WithAlpha(0);
        this.KillTweens();
        Tween.To(0, Night.A, DarkeningSeconds, alpha => Spotlight.Color = Night.WithAlpha(alpha))
            .WithEase(Ease.InExpo)
            .WithTarget(this)
            .OnComplete(Begin);
    }

    void Begin()
    {
        HintImage.Node.SetActive(true);
        IsActive = IsShownHint = true;
        OnInitializeEvent.Raise();
    }

    Vector2 OnMask(PointerEvent pointer) => Canvas.ScreenToLocal(SpotLightMask.Node, pointer.Position);
}
