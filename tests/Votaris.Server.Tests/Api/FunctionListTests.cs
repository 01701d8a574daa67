namespace Votaris.Server.Tests.Api;

public sealed class FunctionListTests
{
    [Fact]
    public async Task Every_function_that_the_game_calls_by_name_exists()
    {
        string[] called =
        [
            "CreateGame", "JoinGame", "GetGameInfo", "QueryGameInfo", "StartGame", "Forfeit", "DeleteGame",
            "SubmitMove", "PollForChanges", "ApplyBoost", "SetDebate", "SubmitDebateAnswers",
            "Matchmake", "AddPublicLobby", "DoesPublicLobbyExist", "GetPlayerMoney", "SetBallotNextRound",
            "SetRematchTag", "GetRematchTags", "SetRematchGame", "GetRematchGame",
            "UpdatePlayerRankingPoints", "GetLeaderboard", "GetLeaderboardAroundUser", "AddTournamentEntry",
            "CreateLeague", "JoinLeague", "LeaveLeague", "GetLeague", "ResetLeaderboard",
            "GetServerUTCTime", "AddPlayerTag", "UpdatePlayerLongitude", "KnockDownPlayerLongitude",
            "SetVP", "GetCharactersPopularity", "UpdateCharacterPopularity",
        ];
        await using var server = await TestServer.Start();

        Assert.Empty(called.Except(server.Get<ApiRegistry>().FunctionNames));
    }
}
