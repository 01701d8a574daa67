using Votaris.Protocol;

namespace Votaris.Game.Online;

// The two functions that read the boards. The server keeps the statistics; the game only reads them.
public sealed partial class DataSync
{
    private static readonly SKColor BoardLogColor = new(255, 235, 4);

    public void GetLeaderboard(
        GetLeaderboardRequest leaderboardRequest, Action<List<PlayerLeaderboardEntry>> OnSuccess, Action<string> OnError) =>
        ReadBoard(FunctionNames.GetLeaderboard, leaderboardRequest, OnSuccess, OnError);

    public void GetLeaderboardAroundUser(
        GetLeaderboardAroundPlayerRequest leaderboardRequest, Action<List<PlayerLeaderboardEntry>> OnSuccess,
        Action<string> OnError) =>
        ReadBoard(FunctionNames.GetLeaderboardAroundUser, leaderboardRequest, OnSuccess, OnError);

    /// <summary>Only the display name and the statistics of each row's player are wanted.</summary>
    public static ProfileConstraints BoardProfile => new() { ShowDisplayName = true, ShowStatistics = true };

    private void ReadBoard<T>(string function, T request, Action<List<PlayerLeaderboardEntry>> OnSuccess, Action<string> OnError)
    {
        Log.Info(ProtocolJson.Write(request).Colored(BoardLogColor));
        DoCloudScript(new(function, request), result =>
        {
            Log.Info(ProtocolJson.Write(result.FunctionResult).Colored(BoardLogColor));
            Read(result, OnSuccess, Failed);
        }, Failed);

        void Failed(string error)
        {
            Log.Error(error);
            OnError(error);
        }
    }
}
