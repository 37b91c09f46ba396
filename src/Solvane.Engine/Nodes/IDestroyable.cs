namespace Solvane.Engine.Nodes;

/// <summary>Something whose life can end while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
