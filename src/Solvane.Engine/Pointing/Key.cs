namespace Solvane.Engine.Pointing;

/// <summary>The keys that the game can tell apart.</summary>
public enum Key
{
    None,
    Escape, Enter, Backspace, Delete, Tab, Space,
    Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
