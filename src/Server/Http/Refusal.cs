using System.Diagnostics.CodeAnalysis;

namespace Bannerkeep.Server.Http;

/// <summary>Ends a request with a code. It rolls back the transaction it is thrown in, so it changes nothing.</summary>
sealed class Refusal(ResultCode code) : Exception(code.ToString())
{
    public ResultCode Code => code;

    public static void If([DoesNotReturnIf(true)] bool condition, ResultCode code)
    {
        if (condition)
            throw new Refusal(code);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, ResultCode code) => If(!condition, code);
}
