/*
 * Turns what happens in a match into named analytics events with a dictionary of values. Spending,
 * gains and play length get a different event name for each kind of match, chosen from the current
 * Match at the moment of the call, so they must be recorded while that match is still the current
 * one. The names come from AnalyticsType and the keys mostly from SubType through nameof and
 * ToString, so renaming a member there renames what is sent.
 */
using System.Globalization;
using static Votaris.Game.Account.AnalyticsType;

namespace Votaris.Game.Account;

// The events of the match being played.
public sealed partial class AnalyticsManager
{
    /// <summary>At the end of a match: how long it took for the user, or for each player at a shared screen.</summary>
    public void Record_GamePlayLength()
    {
        var match = this.Match;
        // The start is text holding a number of seconds; if it does not parse, no play length is
        // recorded.
        if (!double.TryParse(match.StartDateTime, CultureInfo.InvariantCulture, out double start))
            return;

        // Eliminated players are added so that they are recorded too, and a player in both lists
        // counts once, by the entry in Players.
        var everyone = match.Players.Concat(match.countryModel.EliminatedPlayers.Values).DistinctBy(player => player.Id);
        // The order decides: a pass-and-play match is named so even if it is also online, and a
        // public match must be tested before the general online case.
        var name = match switch
        {
            { isPassAndPlay: true } => PlayLength_PassPlay,
            { isOnline: true, isPublic: true } => PlayLength_Matchmaking,
            { isOnline: true } => PlayLength_Online,
            _ => PlayLength_Single,
        };

        double end = Stage.Clock.GetUtcNow().ToUnixTimeSeconds();
        // Pass-and-play gives one event for each player; otherwise only the local player's is
        // sent.
        foreach (var player in everyone.Where(player => match.isPassAndPlay || player.Id == match.Context.LocalPlayerId()))
        {
            RecordInRelease(name.ToString(), new()
            {
                [nameof(SubType.TotalGameLength)] = (int)(end - start),
                [nameof(SubType.TimeSpentPlaying)] = player.TotalPlayTime,
                [nameof(SubType.StartimeEpoch)] = Math.Floor(start),
                [nameof(SubType.EndtimeEpoch)] = end,
            });
        }
    }

    /// <summary>
    /// The amount of this one spend is sent under AverageSpend; no average is taken here.
    /// </summary>
    public void Record_PlayerSpend(int turn, int playerCount, string stateName, int amount) =>
        RecordInRelease(ForMatch(PlayerSpendHabits_Single, PlayerSpendHabits_Online, PlayerSpendHabits_PassPlay), new()
        {
            [nameof(SubType.TurnNumber)] = turn.ToString(CultureInfo.InvariantCulture),
            [nameof(SubType.NumberOfPlayers)] = PlayerCountValue(playerCount),
            [nameof(SubType.StateName)] = stateName,
            [nameof(SubType.AverageSpend)] = amount,
        });

    /// <summary>
    /// Gains use the AverageSpend key as well, so only the event name tells them from spending.
    /// </summary>
    public void Record_PlayerGroupGain(int turn, int playerCount, string groupName, int amount, string candidateId) =>
        RecordInRelease(ForMatch(PlayerGainHabits_Single, PlayerGainHabits_Online, PlayerGainHabits_PassPlay), new()
        {
            [nameof(SubType.TurnNumber)] = turn.ToString(CultureInfo.InvariantCulture),
            [nameof(SubType.NumberOfPlayers)] = PlayerCountValue(playerCount),
            [nameof(SubType.GroupName)] = groupName,
            [nameof(SubType.AverageSpend)] = amount,
            [nameof(SubType.Candidate)] = candidateId,
        });

    /// <summary>The form that listens to <see cref="CountryModel.OnGroupGain"/>.</summary>
    public void Record_PlayerGroupGain(GroupGain gain) =>
        Record_PlayerGroupGain(gain.TurnNumber, gain.NumberOfPlayers, gain.Group, gain.Amount, gain.CharacterId);

    /// <summary>
    /// Goes through SendSignal, unlike the other events here, which use RecordInRelease.
    /// </summary>
    public void LogHardAIThinkingTime(double seconds) => SendSignal(nameof(AIThinkingTime), new() { ["thinkingTime"] = seconds });

    public void LogHardAIResult(int playerCount, bool playerWin) =>
        RecordInRelease("LogHardAIResult", new() { ["totalPlayers"] = playerCount, ["playerWin"] = playerWin });

    /// <summary>
    /// The reference is part of the event name, so each different reference makes an event of its
    /// own.
    /// </summary>
    public void LogDebateAnswer(string reference, string answer) =>
        RecordInRelease("LogDebateAnswerRef" + reference, new() { ["reference"] = reference, ["answer"] = answer });

    public void LogDebateResult(bool isWon) => RecordInRelease("LogDebateResult", new() { ["isWon"] = isWon });

    /// <summary>
    /// Public matches count as online here, without the matchmaking case of Record_GamePlayLength.
    /// All three parameters have one type, so the compiler will not notice swapped arguments.
    /// </summary>
    private string ForMatch(AnalyticsType single, AnalyticsType online, AnalyticsType passAndPlay) =>
        (this.Match.isPassAndPlay ? passAndPlay : this.Match.isOnline ? online : single).ToString();
}
