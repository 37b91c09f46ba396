namespace Solvane.Game.Net.Http;

/// <summary>Whether a request brought a reply that could be read.</summary>
public enum ResultEnum
{
    SUCCESS = 0,
    FAIL = 1,
}
