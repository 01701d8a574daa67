-- The pairs of players whose decided game has counted toward the ranks and boards, by the day on which it ended (days
-- since 1970, in UTC): the same two count together once a day. Guests stand in as one player, whose id is 'guests'.
CREATE TABLE CountedPairs (
    PlayerId TEXT NOT NULL,
    OpponentId TEXT NOT NULL,
    Day BIGINT NOT NULL,
    PRIMARY KEY (Day, PlayerId, OpponentId)
);

-- The counts of those who have left a league, which they take back when they join it again.
CREATE TABLE LeagueRecords (
    LeagueId TEXT NOT NULL REFERENCES Leagues ON DELETE CASCADE,
    PlayerId TEXT NOT NULL,
    TotalPlayed BIGINT NOT NULL,
    TotalWin BIGINT NOT NULL,
    PRIMARY KEY (LeagueId, PlayerId)
);
