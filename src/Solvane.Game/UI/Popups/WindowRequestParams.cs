namespace Solvane.Game.UI.Popups;

/// <summary>A window's request to be shown, which waits while <c>Parent</c> is inactive.</summary>
public sealed record WindowRequestParams(int WindowId, BaseWindow BaseWindow, Node Parent, bool ImmediatelyOpen = false);
