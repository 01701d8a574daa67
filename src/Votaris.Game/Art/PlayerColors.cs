using Votaris.Rules.Content;

namespace Votaris.Game.Art;

/// <summary>The colours of candidates and players, which the rules know nothing of.</summary>
public static class PlayerColors
{
    extension(Candidate candidate)
    {
        /// <summary>Null for a candidate without a party, as the unknown one is.</summary>
        public PartyAssets? GetPartyAssets() => PartyAssets.At(candidate.PartyAssetsAddress);

        /// <summary>The backdrop of a candidate whom no player has taken.</summary>
        public PartyGradient PartyGradient => candidate.GetPartyAssets()?.defaultPartyGradient ?? PartyAssets.Grey;

        public SKColor GetPlayerColor(int playerIndex) =>
            (candidate.GetPartyAssets()?.gradient.ElementAtOrDefault(playerIndex) ?? candidate.PartyGradient).Color;
    }

    /// <summary>
    /// Which of its party's shades a seat wears: the party's own for its first seat, the next shade for a second seat of
    /// the same party, and so on, in the order of the seats. Every screen that colours a seat, from the set-up and the
    /// room to the match and its results, counts it here, so that a seat keeps its colour throughout.
    /// </summary>
    public static int PartyRank(IEnumerable<string?> earlierSeats, string? candidateId)
    {
        var party = PartyOf(candidateId);
        return party is null ? 0 : earlierSeats.Count(seat => PartyOf(seat) == party);
    }

    /// <summary>Everybody who has sat in the match, those out of it included, by whom a seat's shade is counted.</summary>
    public static IEnumerable<PlayerModel> SeatsOf(CurrentLevelData match) =>
        match.Players.Concat(match.countryModel?.EliminatedPlayers.Values ?? Enumerable.Empty<PlayerModel>());

    private static PartyAssets? PartyOf(string? candidateId) =>
        string.IsNullOrEmpty(candidateId) ? null : GameContent.BuiltIn.FindCandidate(candidateId)?.GetPartyAssets();

    extension(PlayerModel player)
    {
        /// <summary>The colours of the player's seat in the candidate's party; grey for an invitee or an empty seat.</summary>
        public PartyGradient PlayerGradient => player.GradientAmong(player.Match is { } match ? SeatsOf(match) : null);

        public SKColor PlayerColor => player.PlayerGradient.Color;

        /// <summary>The seat's colours among the seats of its game, those out of it included; by the seat's number alone without them.</summary>
        public PartyGradient GradientAmong(IEnumerable<PlayerModel>? seats)
        {
            var party = PartyOf(player.characterId);
            if (party is null || player.Id.Contains('@'))
                return PartyAssets.Grey;

            int rank = seats is null
                ? player.PlayerIndex
                : PartyRank(
                    seats.Where(other => other.PlayerIndex < player.PlayerIndex && other.Id != player.Id)
                        .DistinctBy(other => other.Id)
                        .Select(other => other.characterId),
                    player.characterId);
            var seat = party.gradient.ElementAtOrDefault(rank);
            if (seat is null)
            {
                player.Match?.Log?.Error(
                    $"Unable to find gradient for character {player.characterId} and player index {player.PlayerIndex}");
            }

            return seat ?? PartyAssets.Grey;
        }
    }
}
