namespace Solvane.Game.Net.Beans.Wallet;

/// <summary>How a real-money purchase ended; 0 when no code applies.</summary>
public enum RECHARGE_ERROR_CODE
{
    ORDER_FAIL = 50000,
    ONE_YUAN_IS_HAVE = 59999,
    RECHARGE_SUCCESS = 60001,
    CANCEL_RECHARGE = 70001,
}
