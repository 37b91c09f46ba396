namespace Solvane.Game.Resources.Packages;

/// <summary>How the fetch of a package ended.</summary>
public enum ZipLoadEnum { Success, Error, NoNetWork }

/// <summary>The outcome of a fetch, with the digest that was asked for.</summary>
public sealed record ZipLoadResult(ZipLoadEnum _zipLoadEnum, string? _serverZipMd5);
