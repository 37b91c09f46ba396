using System.Diagnostics.CodeAnalysis;

namespace Solvane.Server.Wire;

/// <summary>Ends a call with an error envelope and undoes whatever the call had written.</summary>
sealed class Refusal(string message, int code = Ret.BadRequest) : Exception(message)
{
    public int Code => code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message, int code = Ret.BadRequest)
    {
        if (!condition)
        {
            throw new Refusal(message, code);
        }
    }
}
