namespace Solvane.Engine.Platform;

/// <summary>How the phone reaches the network.</summary>
public enum Reachability
{
    None = 0,
    CarrierData = 1,
    LocalNetwork = 2,
}
