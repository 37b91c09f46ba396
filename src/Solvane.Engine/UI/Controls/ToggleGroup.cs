namespace Solvane.Engine.UI.Controls;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether the player may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, notify: true);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle kept, bool notify)
    {
        foreach (var toggle in toggles.FindAll(toggle => toggle != kept))
            toggle.Set(false, notify);
    }
}
