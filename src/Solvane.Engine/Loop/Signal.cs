namespace Solvane.Engine.Loop;

/// <summary>An event of a control or component that carries no value.</summary>
public sealed class Signal : Listeners<Action>
{
    public void Raise() => Dispatch(static (listener, _) => listener(), 0);
}

/// <summary>An event of a control or component that carries a value.</summary>
public class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value) => Dispatch(static (listener, argument) => listener(argument), value);
}
