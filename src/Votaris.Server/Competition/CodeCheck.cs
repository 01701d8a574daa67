using Votaris.Server.Accounts;

namespace Votaris.Server.Competition;

/// <summary>Judges a typed join or sign-up code. Such codes are short, so a player gets only a few tries at each.</summary>
internal sealed class CodeCheck(AttemptLimiter attempts)
{
    private const int Tries = 10;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    /// <param name="subject">What the code opens.</param>
    /// <param name="expected">Null when there is nothing to open, which the caller must not be able to tell.</param>
    public async Task<bool> Accepts(Caller caller, string subject, string typed, string? expected)
    {
        var key = $"code:{caller.PlayerId}:{subject}";
        await attempts.Count(key, Tries, Window);
        if (typed != expected)
            return false;

        await attempts.Forget(key);
        return true;
    }
}
