namespace Votaris.Game.Account;

/// <summary>The names of events, as the reports know them.</summary>
public enum AnalyticsType
{
    StartGameInfo,
    CandidateChosen,
    PlayLength_Single,
    PlayLength_Online,
    PlayLength_PassPlay,
    PlayLength_Matchmaking,
    GamesCompleted,
    UserInfo,
    PlayerSpendHabits_Single,
    PlayerSpendHabits_Online,
    PlayerSpendHabits_PassPlay,
    PlayerGainHabits_Single,
    PlayerGainHabits_Online,
    PlayerGainHabits_PassPlay,
    AIThinkingTime,
    VPCandidateSelection,
}

/// <summary>The names of the events' parameters, and the values that stand for a number of players.</summary>
public enum SubType
{
    GameType,
    PlayerID,
    NumberOfPlayers,
    Candidate,
    TotalGameLength,
    TimeSpentPlaying,
    StartimeEpoch,
    EndtimeEpoch,
    TurnNumber,
    StateName,
    GroupName,
    AverageSpend,
    TotalSpend,
    Two_Players,
    Three_Players,
    Four_Players,
    Five_Players,
    GameMode,
    VPId,
}
