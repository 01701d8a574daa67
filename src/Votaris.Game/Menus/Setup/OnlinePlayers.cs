using Votaris.Game.Account;
using Votaris.Game.Competition;
using Votaris.Rules.Content;

namespace Votaris.Game.Menus;

public static class OnlinePlayers
{
    /// <summary>The user as a new player of an online game, with the candidate chosen last and that one's running mate.</summary>
    public static PlayerModel NewOnlinePlayer(this StageObject self)
    {
        var candidate = self.Main.currentPlayerRecentlySelectedCharacter
            ?? throw new InvalidOperationException("No candidate has been chosen.");
        var player = new PlayerModel
        {
            player = new PlayableCharacter { playerId = self.Profile.playerId, playerName = self.Profile.playerName },
            characterId = candidate.id,
            partyName = candidate.partyName,
            vpId = self.Get<InventoryManager>().GetVPCandidate(candidate.id)?.id,
            RankingPoints = self.Get<RanksModel>().OnlineRankingPoints,
        };
        player.SetBonusesAdjustments(GameContent.BuiltIn);
        return player;
    }
}
