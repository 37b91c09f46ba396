namespace Solvane.Server;

/// <summary>The values that the game and the backend must agree on. Not a record, whose text form would print them.</summary>
public sealed class BackendSecrets
{
    public required string ClientId { get; init; }
    public required string AppSalt { get; init; }
    public required string AppSecret { get; init; }
    public required string WalletSecret { get; init; }
    public required string LoginKeySuffix { get; init; }
    public required string PromotionKey { get; init; }
    public required string PromotionSign { get; init; }
}
