namespace Solvane.Engine.UI.Controls;

/// <summary>A control that a click switches on and off. In a <see cref="ToggleGroup"/> at most one is on.</summary>
public class Toggle : Pressable
{
    bool isOn;

    /// <summary>Raised with the new state, whether the player or code changed it.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Raised whenever the look must follow the state: on every change, silent ones too, and at creation.</summary>
    public Signal<bool> Shown { get; } = new();

    /// <summary>Active only while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    protected override void OnDestroy() => Group = null;

    protected override void OnClicked()
    {
        if (!isOn || Group is null || Group.AllowsNone)
            IsOn = !isOn;
    }

    internal void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        if (on)
            Group?.SwitchOffAllBut(this, notify);
        Show();
        if (notify)
            ValueChanged.Raise(on);
    }

    void Show()
    {
        Mark?.SetActive(isOn);
        Shown.Raise(isOn);
    }
}
