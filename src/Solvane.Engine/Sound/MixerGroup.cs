namespace Solvane.Engine.Sound;

/// <summary>A named volume that all the sources routed to it share.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(string name) => Name = name;

    public string Name { get; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
