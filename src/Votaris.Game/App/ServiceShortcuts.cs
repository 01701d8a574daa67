using Votaris.Game.Account;
using Votaris.Game.Menus;

namespace Votaris.Game.App;

/// <summary>The services that screens all over the game call.</summary>
public static class ServiceShortcuts
{
    extension(StageObject self)
    {
        public AnalyticsManager Analytics => self.Get<AnalyticsManager>();

        public GameConfig Config => self.Get<GameConfig>();

        public CharactersLibrary Library => self.Get<CharactersLibrary>();
    }
}
