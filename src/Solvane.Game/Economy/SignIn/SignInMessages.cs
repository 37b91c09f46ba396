namespace Solvane.Game.Economy.SignIn;

/// <summary>
/// The sign-in's reply envelope as a record. Replies are read from the plain envelope that every call gets, so nothing parses
/// through this one.
/// </summary>
public sealed record SignInMessage(int ret, string? msg, SignInData? data);

/// <summary>The sign-in's request body, which carries nothing of its own: the common fields go with every call.</summary>
public sealed record C2S_SignInData;

/// <summary>The sign-in's request, which carries nothing of its own.</summary>
public sealed record C2S_SignInRequest;
