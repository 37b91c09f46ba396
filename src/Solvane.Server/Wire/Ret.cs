namespace Solvane.Server.Wire;

/// <summary>The codes of the reply envelope.</summary>
static class Ret
{
    public const int Success = 0;
    public const int AccountSuccess = 1;
    public const int NotEnoughMoney = 555;
    public const int AlreadyRegistered = 12005;
    public const int BoughtThisWeek = 59999;
    public const int AlreadyRewarded = 65514;
    public const int BadRequest = 65532;
}
