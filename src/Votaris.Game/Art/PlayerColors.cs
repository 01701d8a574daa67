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

    extension(PlayerModel player)
    {
        /// <summary>The colours of the player's seat in the candidate's party; grey for an invitee or an empty seat.</summary>
        public PartyGradient PlayerGradient
        {
            get
            {
                var party = GameContent.BuiltIn.FindCandidate(player.characterId)?.GetPartyAssets();
                if (party is null || player.Id.Contains('@'))
                    return PartyAssets.Grey;

                var seat = party.gradient.ElementAtOrDefault(player.PlayerIndex);
                if (seat is null)
                {
                    player.Match?.Log?.Error(
                        $"Unable to find gradient for character {player.characterId} and player index {player.PlayerIndex}");
                }

                return seat ?? PartyAssets.Grey;
            }
        }

        public SKColor PlayerColor => player.PlayerGradient.Color;
    }
}
