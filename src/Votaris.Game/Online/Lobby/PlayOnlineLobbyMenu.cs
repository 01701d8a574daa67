using System.Globalization;
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>The rooms of one public or tournament lobby, live, with the ways to open a room or to take a seat in one.</summary>
public sealed partial class PlayOnlineLobbyMenu : AbstractMenu
{
    private const string NoInternet =
        "Internet connection is required to play Online Games. Please check your connection and try again.";

    private readonly RoomListeners listeners;

    private readonly Visits visits = new();

    /// <summary>The realtime lobby of this screen, its creation screen and its waiting room: a prefix and a mode.</summary>
    public string LOBBY_TYPE { get; private set; } = "";

    public bool IsTournament => LOBBY_TYPE.Contains("tournament", StringComparison.OrdinalIgnoreCase);

    private PhotonManager Photon => Get<PhotonManager>();

    private GameClient Client => Photon.client;

    /// <summary>A prefix, "public" or "tournament", and the mode of a map: "public Democrat Primary", "tournament Classic".</summary>
    public static string LobbyTypeOf(string prefix, string mapId) => prefix + " " + mapId switch
    {
        MapIds.Primary => "Democrat Primary",
        MapIds.PrimaryRep => "Republican Primary",
        _ => mapId,
    };

    public void SetLobbyType(string lobbyType)
    {
        LOBBY_TYPE = lobbyType;
        title.Text = lobbyType + " LOBBY";
    }

    public override void onMenuOpen()
    {
        base.onMenuOpen();
        visits.Next();
        Open(maySignIn: true);
    }

    public override void onMenuBack()
    {
        base.onMenuBack();
        Photon.Disconnect();
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        visits.Next();
        listeners.Detach();
    }

    public void CreateNewGame()
    {
        if (!this.User.IsUserLoggedIn())
        {
            this.Modal.ShowAlert("Oops", Constants.LOG_IN_TO_INVITE_MESSAGE, ["Cancel", "OK"], answer =>
            {
                if (answer == "OK")
                    selectMenu<LoginMenu>(save: false);
            });
            return;
        }

        if (!this.HasFreeGameSlot())
            return;

        this.MENU_STATE = MenuState.CreateLobby;
        Get<FindingPlayersMenu>().JoinRoomName = "";
        SelectGameMode(this.Maps.CurrentMap.id);
    }

    public void JoinRoom(string roomName)
    {
        Get<FindingPlayersMenu>().JoinRoomName = roomName;
        this.MENU_STATE = MenuState.JoinLobby;
        SelectGameMode(this.Maps.CurrentMap.id);
    }

    /// <summary>
    /// The realtime client stays in the lobby while the party and the candidate are chosen. A lobby that a link opened has
    /// no match yet, and gets one here.
    /// </summary>
    public void SelectGameMode(string mapId)
    {
        mapId = this.Maps.LoadMap(mapId).id;
        if (main.levelData is null)
        {
            main.levelData = CurrentLevelData.createDefault(mapId, Stage.Clock.GetUtcNow());
            main.levelData.isOnline = true;
        }

        this.Match.MapId = mapId;
        selectMenu<ChooseYourPartyMenu>();
    }

    /// <summary>A room list arrived: shows it, less the rooms near the player in a tournament.</summary>
    public void OnGamesListUpdated()
    {
        Log.Info("Games list updated");
        Log.Info(ProtocolJson.Write(Client.RoomInfoList.Values));
        var rooms = Client.RoomInfoList.Values.ToList();
        if (IsTournament)
        {
            Log.Info("It will filter rooms by location as it's tournament");
            int before = rooms.Count;
            rooms = HideNearbyRooms(rooms);
            Log.Info($"{before - rooms.Count} rooms were removed");
        }

        Fill(rooms);
        if (rooms.Count == 0)
            noGamesMessage.ShowEmpty("users", "No open games", "Create one, and players will find it here.");
        else
            noGamesMessage.Hide();
        loadingSpinner.Hide();
        OnScrollUpdated(gamesScroller.NormalizedPosition);
    }

    /// <summary>Leaves out the rooms within the threshold distance of the player, and those that carry no location.</summary>
    public List<RoomInfo> HideNearbyRooms(IEnumerable<RoomInfo> rooms)
    {
        var profile = this.Profile;
        return [.. rooms.Where(room => LocationOf(room) is var (latitude, longitude)
            && !(this.Flags.USING_GEOLOCATION_FOR_ROOM && IsNear(latitude, longitude, profile)))];
    }

    public void OnScrollUpdated(Vector2 position)
    {
        bool overflows = gamesScroller.Overflow > 0;
        leftArrow.VisibleAndActive(overflows && position.X > 0.01f);
        rightArrow.VisibleAndActive(overflows && position.X < 0.99f);
    }

    private static (double Latitude, double Longitude)? LocationOf(RoomInfo room) =>
        double.TryParse(room.CustomProperties.Text(RoomKeys.Latitude), CultureInfo.InvariantCulture, out double latitude)
        && double.TryParse(room.CustomProperties.Text(RoomKeys.Longitude), CultureInfo.InvariantCulture, out double longitude)
            ? (latitude, longitude)
            : null;

    /// <summary>A place that is not known is near nothing, not even another place that is not known.</summary>
    private bool IsNear(double latitude, double longitude, LocalProfile profile) =>
        latitude != LocalProfile.NoLocation && profile.latitude != LocalProfile.NoLocation
        && GeoUtils.IsNearby(latitude, longitude, profile.latitude, profile.longitude, this.Config.GEOLOCATION_DISTANCE_THRESHOLD, Log);

    private void Open(bool maySignIn)
    {
        if (this.User.IsOfflineMode())
        {
            SignInAgain(maySignIn);
            return;
        }

        if (Client.IsConnected)
            ConnectedToMaster();
        else
            Photon.Connect(WhileOpen<string>(OnConnectionError));

        listeners.Attach();
        Fill(Client.RoomInfoList.Values);
        gamesScroller.ScrollTo(0);
        (leftArrow.Active, rightArrow.Active) = (false, false);
        noGamesMessage.Hide();
        loadingSpinner.Show();
        Get<FindingPlayersMenu>().JoinRoomName = "";
    }

    /// <summary>Once only: a sign-in that leaves the game without a session ends the visit.</summary>
    private void SignInAgain(bool maySignIn)
    {
        if (!maySignIn)
        {
            BumpToTopMenu();
            return;
        }

        Log.Info("User is in offline mode, attempting reconnection");
        this.User.LoginLastUser(WhileOpen(() => Open(maySignIn: false)), WhileOpen(BumpToTopMenu), WhileOpen<string>(error =>
            this.Modal.ShowAlert("Oops", error, ["OK"], _ => BumpToTopMenu())));
    }

    private void BumpToTopMenu()
    {
        Log.Info("Bump to top menu");
        selectTopMenu();
    }

    private void OnConnectionError(string error)
    {
        loadingSpinner.Hide();
        this.ShowConnectionError(error);
    }

    private void ConnectedToMaster() => Photon.JoinLobby(LOBBY_TYPE);

    private void OnJoinedLobby()
    {
        Log.Info("User joined lobby");
        Client.RefreshGamesList();
    }

    private void OnRoomJoined(Room room) => Client.RefreshGamesList();

    private void OnDisconnected()
    {
        Log.Info("Connection dropped in lobby menu");
        this.Modal.ShowAlert("Connection Error", NoInternet, ["OK"], _ => selectTopMenu());
    }

    private Action<T> WhileOpen<T>(Action<T> step) => visits.WhileOpen(step);

    private Action WhileOpen(Action step) => visits.WhileOpen(step);
}
