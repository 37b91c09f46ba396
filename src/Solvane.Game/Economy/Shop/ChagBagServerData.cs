namespace Solvane.Game.Economy.Shop;

/// <summary>The server's records of a chat package.</summary>
public static class ChagBagServerData
{
    /// <summary>The reply to a heart-beat grant from a chat package.</summary>
    public sealed class ChatBagAddResult
    {
        public string? result { get; set; }
    }
}
