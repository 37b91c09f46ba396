namespace Solvane.Game.UI.Widgets;

/// <summary>Raised by a paging scroll view with the index of its new page.</summary>
public sealed class OnPageChangedEvent : Signal<int>;
