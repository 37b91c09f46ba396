namespace Solvane.Game.Resources;

/// <summary>How a request to bring bundles up to date ended.</summary>
public enum HotUpdateResult { Success, Error, NoNetWork, NO_UPDATE }
