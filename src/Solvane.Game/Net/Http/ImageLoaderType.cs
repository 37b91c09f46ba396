namespace Solvane.Game.Net.Http;

/// <summary>The kinds of file that the caching loader fetches.</summary>
public enum ImageLoaderType
{
    jpg = 0,
    png = 1,
    wav = 2,
}
