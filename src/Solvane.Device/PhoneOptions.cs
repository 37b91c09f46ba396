namespace Solvane.Device;

/// <summary>How the phone starts.</summary>
/// <param name="Offline">The phone has no network.</param>
/// <param name="Push">The JSON of a push notification whose tap launched the game.</param>
public sealed record PhoneOptions(bool Offline = false, string? Push = null);
