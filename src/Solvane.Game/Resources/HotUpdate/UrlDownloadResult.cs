namespace Solvane.Game.Resources.HotUpdate;

/// <summary>How a download from a caller's own URL ended.</summary>
public enum UrlDownloadResult { Invalid = -1, Failed, Success, NotNeeded }
