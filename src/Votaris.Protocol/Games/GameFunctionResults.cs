using System.Text.Json.Serialization;
using Votaris.Rules.Model;

namespace Votaris.Protocol;

/// <param name="SharedGroupId">The new game's code, or <see cref="GameAnswers.Failed"/>.</param>
/// <param name="saveLocation">
/// The name under which every player keeps the game: the creator's own while no other game had it, else one that the
/// server chose. Servers before it kept the name that the creator sent, and answered without one.
/// </param>
public sealed record CreateGameResult(string? SharedGroupId, string? saveLocation = null);

/// <summary>The answer of "SubmitMove", "Forfeit" and "DeleteGame".</summary>
public sealed record SubmitMoveResult(bool submitted);

/// <param name="DebateData">
/// The debate of the turn as every seat sees it: the server draws its questions. Servers before it took the asker's own, and
/// answered without it.
/// </param>
public sealed record SetDebateResult(string? status, Debate? DebateData = null)
{
    public const string Added = "added";
}

/// <param name="newBaseSpend">The player's base money with any reward, and without this turn's spending taken off.</param>
/// <param name="correctAnswers">How many of the answers were right: only the server knows which are.</param>
public sealed record SubmitDebateAnswersResult(
    string? status,
    [property: JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)] int? newBaseSpend,
    int? correctAnswers = null)
{
    public const string Success = "success";
}
