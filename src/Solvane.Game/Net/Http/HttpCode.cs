namespace Solvane.Game.Net.Http;

/// <summary>The codes that servers put in a reply's <c>ret</c>, and those that the client gives to error callbacks.</summary>
public static class HttpCode
{
    public const int CODE_REQUEST_SUCCESS = 1;
    public const int CODE_USUER_IS_EXIST = 12005;
    public const int MOENY_IS_NOT_ENOUGH = 555;
    public const int ERR_CODE_TASK_IS_REWARD = 65514;
    public const int CODE_API_IS_ERROR = 65532;
    public const int CODE_SERVICE_IS_ERROR = 65535;

    public const int ERR_CODE_TOKEN_IS_NULL = 65537;
    public const int ERR_CODE_RET_NOT_CORRECT = 65538;
    public const int ERR_CODE_DATA_IS_NULL = 65539;
    public const int ERR_CODE_DATA_ERROR = 65540;
}
