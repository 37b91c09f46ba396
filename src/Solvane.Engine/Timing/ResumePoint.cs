namespace Solvane.Engine.Timing;

/// <summary>The places in a frame at which routines go on.</summary>
public enum ResumePoint
{
    Update,
    FixedStep,
    EndOfFrame,
}
