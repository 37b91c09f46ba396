namespace Solvane.Game.Core.Library.Quillon;

/// <summary>A list wrapped in a record, for formats that cannot nest lists directly.</summary>
[Serializable]
public sealed class _SerializableList<T>
{
    public List<T> l = [];

    public T this[int index]
    {
        get => l[index];
        set => l[index] = value;
    }
}
