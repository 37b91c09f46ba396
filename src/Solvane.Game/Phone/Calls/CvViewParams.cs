namespace Solvane.Game.Phone.Calls;

/// <summary>What a call's script says of it: which way it goes, and with whom.</summary>
public sealed record CvViewParams(CallType _callType, string _connectRoleName);
