namespace Solvane.Game.UI.Forms;

/// <summary>The sorting orders of canvases, back to front. A scene's own canvases stay below all of them.</summary>
public static class Layers
{
    public const int ParkedForms = 80;

    /// <summary>For a form with a canvas of its own, so that the dialogs which it opens lie above it.</summary>
    public const int FreeStandingForm = 90;

    public const int Forms = 100;
    public const int Transition = 400;
    public const int SharedDialog = 500;

    /// <summary>The recharge screen lies over whichever form or dialog opened it.</summary>
    public const int Recharge = 550;

    public const int Loading = 600;

    /// <summary>The one layer of notices, above the game: toasts, heart notices and the message banner.</summary>
    public const int Notice = 700;
    public const int HeartPopup = Notice;
    public const int Tip = Notice;

    /// <summary>Keeps a form at a layer, whatever is opened after it.</summary>
    public static Node OnLayer(this Node form, int layer) => form.With(new Canvas { OverrideSorting = true, SortingOrder = layer });
}
