using Votaris.Engine.Platform;

namespace Votaris.Game.App;

/// <summary>What most screens and managers need, from <c>OnCreate</c> on: <c>this.PlaySound(SoundType.Select)</c>.</summary>
public static class Shortcuts
{
    extension(StageObject self)
    {
        public Main Main => self.Get<Main>();

        public GameConstants Flags => self.Get<GameConstants>();

        public GameSettings Settings => self.Get<GameSettings>();

        public Preferences Preferences => self.Get<Preferences>();

        /// <summary>The name of a preference that is kept apart for each server, as the server's players and games are.</summary>
        public string OfThisServer(string key) =>
            self.Settings.Server is null ? key : $"{key}@{self.Get<Globals>().PLAYFAB_APP_ID}";

        public AudioManager Audio => self.Get<AudioManager>();

        public Logger Logger => self.Get<Logger>();

        public MapsManager Maps => self.Get<MapsManager>();

        public NamedEventManager Events => self.Get<NamedEventManager>();

        /// <summary>The current match, for code that needs one. Otherwise ask <see cref="Main.levelData"/>.</summary>
        public CurrentLevelData Match =>
            self.Main.levelData ?? throw new InvalidOperationException($"{self} needs an open match.");

        public CountryModel Board => self.Match.countryModel;

        /// <inheritdoc cref="Main.GetCurrentPlayerModel"/>
        public PlayerModel? ActingPlayer => self.Main.GetCurrentPlayerModel();

        public void PlaySound(SoundType sound) => self.Audio.PlaySound(sound);

        /// <summary>Opens a web or mail address with the system's program. One that is not set opens nothing.</summary>
        public void OpenAddress(string? address)
        {
            if (address is not null)
                self.Stage.Platform.Open(address);
        }

        /// <summary>Dispatches each event in turn.</summary>
        public void Dispatch(params ReadOnlySpan<NamedEvent> namedEvents)
        {
            foreach (var namedEvent in namedEvents)
                self.Events.Dispatch(namedEvent);
        }
    }

    extension<T>(T listener) where T : StageObject, INamedEventListener
    {
        /// <summary>Registers for the events until the listener is destroyed.</summary>
        public void ListenTo(params ReadOnlySpan<NamedEvent> namedEvents)
        {
            foreach (var namedEvent in namedEvents)
                listener.Events.RegisterListener(namedEvent, listener);
        }
    }
}
