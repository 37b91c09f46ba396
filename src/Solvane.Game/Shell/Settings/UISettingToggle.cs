namespace Solvane.Game.Shell.Settings;

/// <summary>A sliding switch: its knob rests on one of two markers, and glides to the other when the switch is tapped.</summary>
public sealed class UISettingToggle : Component
{
    public const float SlideSeconds = 0.3f;

    public required Button Toggle;
    public required Node Knob;
    public required Node OnRect;
    public required Node OffRect;

    /// <summary>The track, which takes the state's colour.</summary>
    public required Shape Track;

    Action<bool>? listener;

    public bool IsToggleOn { get; private set; }

    /// <summary>Puts the knob at once where the state says.</summary>
    public void SetToggle(bool isOn)
    {
        IsToggleOn = isOn;
        Knob.KillTweens();
        Knob.AnchoredPosition = Marker(isOn).AnchoredPosition;
        Paint();
    }

    /// <summary>Called with the new state after each tap.</summary>
    public void OnToggleListener(Action<bool>? action) => listener = action;

    protected override void OnCreate() => Toggle.Clicked.Add(Flip);

    void Flip()
    {
        IsToggleOn = !IsToggleOn;
        Knob.KillTweens();
        Knob.TweenAnchored(Marker(IsToggleOn).AnchoredPosition, SlideSeconds);
        Paint();
        listener?.Invoke(IsToggleOn);
    }

    Node Marker(bool isOn) => isOn ? OnRect : OffRect;

    void Paint() => Track.Style = IsToggleOn ? Styles.Primary with { Gloss = false, Shadow = null } : Styles.Pill(Theme.Line);
}
