using Votaris.Game.Online;
using Votaris.Protocol;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

// An online match asks the server for news: each seat in a slot of its own, one request at a time.
public sealed partial class GamePlay
{
    private const int REFRESH_GAPS = 4;
    private const float PollPatience = 30;

    private readonly WaitingController waitingController = new();
    private int periodStartedTime;
    private int lastSlotTime;
    private long lastUpdateDataTime;
    private bool throwPollAlert = true;

    /// <summary>The seconds in which every seat polls once.</summary>
    public int RefreshRoundTime => this.Match.TotalPlayersCount * REFRESH_GAPS;

    /// <summary>The second of that period in which this device polls.</summary>
    public int UpdateOffset => (this.Match.LocalPlayer?.PlayerIndex ?? 0) * REFRESH_GAPS;

    private SimpleGate pollGate => field ??= new("POLL_GATE", breakable: true, PollPatience, Log);

    private bool cancelPoll => IsDestroyed;

    public void PollForChanges(Action? onSuccess = null, Action<NoUpdateReason>? onNoUpdate = null)
    {
        var match = this.Match;
        Log.Info($"~~POLL FOR CHANGES WAS CALLED~~ at server time: {this.DataSync.CurrentServerTime}");
        this.Logger.LogSequence(nameof(PollForChanges), this.Profile.playerName, UpdateOffset);
        if (pollGate.IsClosed)
        {
            Log.Error("~Duplicate Poll Terminated, we are still waiting for previous Poll to finish!~");
            return;
        }

        throwPollAlert = false;
        pollGate.Lock();
        this.DataSync.PollForChanges(match.SharedGroupId ?? "", lastUpdateDataTime, OnRecord, OnNoUpdate, OnError);
        Get<NetMode>().IsOnline(OnConnectionTested);

        void OnRecord(GameData record)
        {
            Log.Info(FormattableString.Invariant(
                $"Update time: local {lastUpdateDataTime}, server {record.UpdateTime}, after {pollGate.gateTimerFormatted} s"));
            pollGate.Unlock();
            if (cancelPoll)
                return;

            // The server may have renamed the game, whose copy has just moved to the new name: the match saves there on.
            match.TakeSaveLocation(record.LevelData.saveLocation);
            if (!waitingController.OnModelDataChanged(record, match.countryModel))
                return;

            // A record that was refused must come again, so only now is it marked as seen.
            lastUpdateDataTime = record.UpdateTime;
            FollowRecord(record);
            onSuccess?.Invoke();
        }

        void OnNoUpdate(NoUpdateReason reason)
        {
            if (reason == NoUpdateReason.dataDidntChange)
                Log.Info("Online game date hasnt changed");
            pollGate.Unlock();
            onNoUpdate?.Invoke(reason);
        }

        void OnError(string error)
        {
            if (error.Length > 0)
                Log.Info($"Poll for changes failed, will retry: official error is: {error}");
            pollGate.Unlock();
            throwPollAlert = true;
        }
    }

    private void PollInOwnSlot()
    {
        int now = this.DataSync.CurrentServerTime;
        if (now % Math.Max(RefreshRoundTime, REFRESH_GAPS) == 0)
            periodStartedTime = now;

        // A near server answers many times within the slot's second.
        if (now - periodStartedTime != UpdateOffset || now == lastSlotTime || pollGate.IsClosed)
            return;

        lastSlotTime = now;
        if (Phase == PlayPhaseEnum.PLAY_WAITING)
            Log.Info("Poll from waiting");
        PollForChanges();
    }

    private void OnConnectionTested(bool isOnline)
    {
        if (isOnline || cancelPoll)
            return;

        Log.Error($"[Poll For Changes] exit because we don't have network connection: poll alert: {throwPollAlert}");
        if (!throwPollAlert || this.Modal.IsActive)
            return;

        this.Modal.ShowNoConnectionAlert(["Exit", "Try again"], answer =>
        {
            if (cancelPoll)
                return;

            if (answer == "Exit")
            {
                Get<LoadingScreen>().HideLoadingScreen(Node);
                this.Main.EndGameQuit();
                return;
            }

            throwPollAlert = true;
            Delay(0.2f, () => PollForChanges());
        });
    }

    /// <summary>Takes over what a merged record says beyond the board.</summary>
    private void FollowRecord(GameData record)
    {
        var (match, server) = (this.Match, record.LevelData);
        match.Debates = server.Debates;
        match.countOfPlayersThatCompletedDebate = server.countOfPlayersThatCompletedDebate;
        match.hasResetTimerBecauseAllPlayersAnswered = server.hasResetTimerBecauseAllPlayersAnswered;
        match.hadAllPlayersForfeited = server.hadAllPlayersForfeited;
        if (match.hadAllPlayersForfeited)
        {
            Log.Info("AllPlayersForfeited by turn timed out it will set game over");
            SetGameOver();
        }

        if (Phase is PlayPhaseEnum.PLAY_PENDING or PlayPhaseEnum.PLAY_WAITING)
        {
            FollowSeats(record);
            if (server.countryModel.PlayPhase == PlayPhaseEnum.PLAY_WAITING)
                FollowOpenTurn(record);
        }

        foreach (var player in match.Players)
        {
            if (record.PlayerData.GetValueOrDefault(player.Id) is not { } serverPlayer)
                continue;

            player.previousNationalGroupBonuses = serverPlayer.previousNationalGroupBonuses;
            player.nationalGroupBonuses = serverPlayer.nationalGroupBonuses;
        }
    }

    // Until the game starts, a seat can also pass from an invitation to a player, or be given up.
    private void FollowSeats(GameData record)
    {
        var match = this.Match;
        bool changed = Phase == PlayPhaseEnum.PLAY_PENDING
            ? !record.PlayerData.Keys.SequenceEqual(match.Players.Select(player => player.Id))
            : record.PlayerData.Count > match.Players.Length;
        if (!changed)
            return;

        foreach (string id in record.PlayerData.Keys)
            Log.Info($"[[[[[[[[[[[[[ADD PLAYER FROM SERVER]]]]]]]]]]]]]] (({id}))");
        record.SeatPlayersIn(match);

        Log.Info("New Player Joined (REBUILD PLAYER CHARACTER BAR)");
        bool show = currentPresentationState == PresentationState.STATE_MAP_CONTROL;
        this.GameView.characterBar.Rebuild(gameStarted: false, show);
        Store(() => this.Saves.SaveLevelData(record.LevelData));
    }

    private void FollowOpenTurn(GameData record)
    {
        Log.Info("##### Online game started #####");
        var (match, server) = (this.Match, record.LevelData);

        // The host's copy is what it asked for; the server has the last word on the terms.
        (match.currentState, match.gameMode) = (server.currentState, server.gameMode);
        (match.turnType, match.turnTime) = (server.turnType, server.turnTime);
        match.offlinePlayers = Players;
        pendingUpdateData = record;

        // Rebuilding the cards would bring them back over a panel that has sent them away.
        if (this.GameView.currentFocus == GameView.Viewfocus.map && this.GameView.spendPanel is not { IsOpen: true })
            level.refreshClickMap();

        if (Phase == PlayPhaseEnum.PLAY_PENDING)
        {
            Log.Info("[GAME HAS OFFICIALLY STARTED] ~ all players joined!");
            switchToNextTurn();
        }
    }
}
