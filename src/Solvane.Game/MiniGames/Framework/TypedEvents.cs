namespace Solvane.Game.MiniGames.Framework;

/// <summary>An event that a layout binds, carrying a node.</summary>
public sealed class GameObjectEvent : Signal<Node>;

/// <summary>An event that a layout binds, carrying what the pointer did.</summary>
public sealed class PointerEvenDatatEvent : Signal<PointerEvent>;

/// <summary>An event that a layout binds, carrying a point.</summary>
public sealed class Vector2DataEvent : Signal<Vector2>;

/// <summary>An event that a layout binds, carrying a point of the world, which has no depth.</summary>
public sealed class Vector3DataEvent : Signal<Vector2>;

/// <summary>An event that a layout binds, carrying a text.</summary>
public sealed class StringDataEvent : Signal<string>;

/// <summary>An event that a layout binds, carrying a whole number.</summary>
public sealed class IntDataEvent : Signal<int>;

/// <summary>An event that a layout binds, carrying a number.</summary>
public sealed class FloatDataEvent : Signal<float>;
