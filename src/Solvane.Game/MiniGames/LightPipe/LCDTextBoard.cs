namespace Solvane.Game.MiniGames.LightPipe;

/// <summary>Lights more of the cheering board's text with every level solved. What is lit stays lit through a restart.</summary>
public sealed class LCDTextBoard : Component
{
    public const string Offset = "_Offset";

    public required Material LCDTextMaterial;
    public required LightPipeManager GameManager;

    /// <summary>The share of the text that is lit after each level.</summary>
    public float[] LCDProcess = [0.05f, 0.25f, 0.5f, 1];

    int Index;

    protected override void OnCreate()
    {
        LCDTextMaterial[Offset] = -1;
        GameManager.OnStateChangedEvent += (_, state) =>
        {
            if (state == LightPipeManager.LevelSolved)
                LCDTextMaterial[Offset] = LCDProcess[Math.Min(Index++, LCDProcess.Length - 1)];
        };
    }
}
