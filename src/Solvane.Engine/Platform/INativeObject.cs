namespace Solvane.Engine.Platform;

/// <summary>A class or an object on the phone's side, whose methods are called by name.</summary>
public interface INativeObject
{
    /// <summary>Calls a method and returns its result; null when it has none.</summary>
    /// <exception cref="MissingMethodException">No method has that name and those argument types.</exception>
    object? Call(string method, params object?[] args);

    /// <summary>Calls a method whose result is a <typeparamref name="T"/>: text, a number, a flag or another native object.</summary>
    T Call<T>(string method, params object?[] args) => (T)Call(method, args)!;
}
