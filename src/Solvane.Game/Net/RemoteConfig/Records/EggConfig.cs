namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>Whether the chapters' easter eggs are on.</summary>
[CloudConfig("interaction_egg_switch")]
public sealed class EggConfig
{
    public bool showInteractionEgg;
}
