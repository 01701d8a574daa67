namespace Votaris.Game.App;

public sealed partial class Main
{
    /// <summary>The match being set up or played, if any. Setting it tells the match this device's user, clock and log.</summary>
    public CurrentLevelData? levelData
    {
        get;
        set
        {
            field = value;
            value?.Context = Get<MatchContext>();
        }
    }

    public bool IsGameLoaded => levelData is not null;

    public CountryModel? CurrentCountryModel => levelData?.countryModel;

    public CountryModel? GetCountryModel() => CurrentCountryModel;

    /// <summary>Every match has a registry of its own, so there is none between matches.</summary>
    public PlayerManager? PlayerManager => levelData?.Registry;

    public GameDataManager? gameManager => levelData?.GameManager;

    public GameDataManager? getGameManager() => gameManager;

    public DistrictPositionModel? getDistrict(string stateName) => CurrentCountryModel?.collegeList[stateName].Track;

    /// <summary>Whose turn this device is planning: at a shared screen the first yet to commit, else the user.</summary>
    public PlayerModel? GetCurrentPlayerModel() => levelData is { } match
        ? match.GameManager.GetPlayer(match.isPassAndPlay ? match.CurrentPlayer?.Id : match.Context.LocalPlayerId())
        : null;

    public void UnloadCurrentGame()
    {
        Log.Info("Unload current game");
        levelData = null;
    }

    /// <summary>The one way out of a match. Its receivers hear of it while the match and its scene are still there.</summary>
    public void EndGameQuit()
    {
        GlobalBroadcast<IEndGameQuitReceiver>(receiver => receiver.EndGameQuit());
        Get<PlayWrapper>().LeaveMatch();
    }
}
