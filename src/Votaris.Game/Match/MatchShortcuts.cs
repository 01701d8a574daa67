namespace Votaris.Game.Match;

/// <summary>What the screens of a match need of its scene, from <c>OnCreate</c> on.</summary>
public static class MatchShortcuts
{
    extension(StageObject self)
    {
        public VotarisGameLevel Level => self.Get<VotarisGameLevel>();

        public GamePlay GamePlay => self.Level.gamePlay;

        public GameView GameView => self.Get<GameView>();

        public UIHeaderBar HeaderBar => self.Get<UIHeaderBar>();

        /// <summary>The id of whoever is signed in on this device.</summary>
        public string? UserId => self.Get<MatchContext>().LocalPlayerId();
    }
}
