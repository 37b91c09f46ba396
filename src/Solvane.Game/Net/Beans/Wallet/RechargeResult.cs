namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>The outcome of a real-money purchase, as the recharge facade hands it to its caller.</summary>
public sealed class RechargeResult(bool isRechargeSuccess, string message)
{
    public bool isRechargeSuccess { get; set; } = isRechargeSuccess;
    public string message { get; set; } = message;
    public string? orderId { get; set; }
    public int productIdWithInt { get; set; }
    public string? platform { get; set; }
    public RECHARGE_ERROR_CODE RechargeErrorCode { get; set; }
}
