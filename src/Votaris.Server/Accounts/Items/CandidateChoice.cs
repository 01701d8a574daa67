using Votaris.Protocol;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Server.Accounts;

/// <summary>The checks of a chosen candidate and running mate, the same wherever a choice comes in.</summary>
internal static class CandidateChoice
{
    private static GameContent Content => GameContent.BuiltIn;

    public static Candidate Known(string? id) =>
        Content.FindCandidate(id ?? "") ?? throw BackendException.Invalid("There is no such candidate");

    /// <summary>The running mate's id, empty for none: another candidate, one who may stand as vice president.</summary>
    public static string RunningMate(Candidate candidate, string? vpId)
    {
        vpId ??= "";
        if (vpId != "" && (vpId == candidate.id || Content.FindCandidate(vpId) is not { canBeVicePresident: true }))
            throw BackendException.Invalid("That candidate cannot be this one's running mate");
        return vpId;
    }
}
