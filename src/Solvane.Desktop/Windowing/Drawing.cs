namespace Solvane.Desktop.Windowing;

/// <summary>What draws the window's picture.</summary>
public enum Drawing
{
    /// <summary>GL when it is hardware. Software GL takes twice the memory of the CPU's own drawing.</summary>
    Best,
    Cpu,
    Gl,
}
