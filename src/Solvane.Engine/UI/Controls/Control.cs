namespace Solvane.Engine.UI.Controls;

/// <summary>Something the player operates. It is hit through any graphic on its node or below it.</summary>
public abstract class Control : Component
{
    const float FadedAlpha = 0.45f;

    /// <summary>While false, the control ignores the player, but still keeps taps from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowAvailability();
        }
    } = true;

    /// <summary>Turn this off for a control that shows in its own way that it is not interactable.</summary>
    public bool FadesWhenUnavailable
    {
        get;
        set
        {
            field = value;
            ShowAvailability();
        }
    } = true;

    /// <summary>Whether the player can operate the control now, the canvas groups above it considered.</summary>
    public bool IsOperable => Interactable && IsRunning && CanvasGroup.AllowsInteraction(Node);

    protected override void OnCreate() => ShowAvailability();

    void ShowAvailability()
    {
        if (IsAttached)
            Node.DrawAlpha = Interactable || !FadesWhenUnavailable ? 1 : FadedAlpha;
    }
}
