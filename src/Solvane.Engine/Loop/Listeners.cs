namespace Solvane.Engine.Loop;

/// <summary>
/// The listeners of a signal, called in the order in which they came. One that is added during a dispatch waits for the
/// next, one that is removed during it does not run, and one that throws is logged.
/// </summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    readonly List<(TListener? Listener, bool Bound)> entries = [];
    int dispatching;

    public bool HasListeners => entries.Exists(static entry => entry.Listener is not null);

    public void Add(TListener listener) => entries.Add((listener, false));

    /// <summary>Adds a layout's own wiring, which <see cref="Clear"/> leaves in place.</summary>
    public void Bind(TListener listener) => entries.Add((listener, true));

    public void Remove(TListener listener) => Drop(entry => listener.Equals(entry.Listener));

    /// <summary>Removes every listener but the bound ones.</summary>
    public void Clear() => Drop(static entry => !entry.Bound);

    /// <summary>Makes this the only listener besides the bound ones.</summary>
    public void Set(TListener listener)
    {
        Clear();
        Add(listener);
    }

    private protected void Dispatch<T>(Action<TListener, T> call, T argument)
    {
        dispatching++;
        for (int index = 0, count = entries.Count; index < count; index++)
        {
            try
            {
                if (entries[index].Listener is { } listener)
                    call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        dispatching--;
        Compact();
    }

    void Drop(Predicate<(TListener? Listener, bool Bound)> unwanted)
    {
        for (var index = 0; index < entries.Count; index++)
        {
            if (unwanted(entries[index]))
                entries[index] = default;
        }

        Compact();
    }

    void Compact()
    {
        if (dispatching == 0)
            entries.RemoveAll(static entry => entry.Listener is null);
    }
}
