namespace Solvane.Game.MiniGames.LightPipe;

/// <summary>
/// Lights more of the cheering board's text with every level solved. A restart darkens it again: kept lit, it told of circuits that
/// the new attempt had not repaired, and the first one solved after it lit the whole text at the second circuit of four.
/// </summary>
public sealed class LCDTextBoard : Component
{
    public const string Offset = "_Offset";

    public required Material LCDTextMaterial;
    public required LightPipeManager GameManager;

    /// <summary>The share of the text that is lit after each level.</summary>
    public float[] LCDProcess = [0.05f, 0.25f, 0.5f, 1];

    int Index;

    /// <summary>The share of the text lit now; below 0 none is.</summary>
    public float Lit => LCDTextMaterial[Offset];

    protected override void OnCreate()
    {
        LCDTextMaterial[Offset] = -1;
        GameManager.Restarted += (_, _) => (LCDTextMaterial[Offset], Index) = (-1, 0);
        GameManager.OnStateChangedEvent += (_, state) =>
        {
            if (state == LightPipeManager.LevelSolved)
                LCDTextMaterial[Offset] = LCDProcess[Math.Min(Index++, LCDProcess.Length - 1)];
        };
    }
}
