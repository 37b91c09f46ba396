namespace Solvane.Game.Core.Debugging;

/// <summary>A developer's panel at the screen's right edge, with a parameter field and the console's switch.</summary>
public sealed class QuickPanel : Component
{
    public static bool LogSwitch { get; set; } = true;

    /// <summary>What the developer has typed, for temporary test code to read.</summary>
    public string m_TFInputParam1 => parameter?.Value ?? "";

    InputField? parameter;

    protected override void OnCreate() => Node.KeepAcrossLoads();

    protected override void OnStart()
    {
        // The panel is narrow beside the console, so its print keeps to half the usual room from its edges.
        var width = Screen.Width * (1 - DebugOverlay.ConsoleShare) - DebugOverlay.Inset;
        var inner = width - DebugOverlay.Padding;
        DebugOverlay.Show(this,
            DebugOverlay.Panel("QuickPanel",
                    Ui.Column("Rows", inner, 8,
                        DebugOverlay.Print("Label", "参数1:", Color.White).Sized(inner, 36),
                        Ui.Field("Parameter", "").Sized(inner, 64).Pick<InputField>(out parameter),
                        DebugOverlay.Print("Label", "可视化Log总开关", Color.White).Sized(inner, 68),
                        Ui.Switch("LogSwitch", LogSwitch).Pick<Toggle>(out var toggle)).Pin(Anchor.Top, 0, DebugOverlay.Padding))
                .Sized(width, 320).Pin(Anchor.Right, DebugOverlay.Inset));
        toggle.ValueChanged.Bind(on => LogSwitch = on);
    }

    protected override void OnUpdate() => VisibleLogUtility.getInstance()?.mVisibleLogSwitch = LogSwitch;
}
