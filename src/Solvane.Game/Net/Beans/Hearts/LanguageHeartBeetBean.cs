namespace Solvane.Game.Net.Beans.Hearts;

/// <summary>The result of a heart-beat upload.</summary>
public sealed class LanguageHeartBeetBean
{
    public string? heart_beat { get; set; }
    public string? change { get; set; }
}
