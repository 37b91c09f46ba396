namespace Solvane.Engine.Timing;

/// <summary>Something that a routine can yield to wait for: a request, a load, a tween, another routine.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
