CREATE TABLE Leagues (
    LeagueId TEXT PRIMARY KEY,
    Name TEXT NOT NULL,
    -- The name in the form that is compared, so that two leagues never differ by case alone.
    NameKey TEXT NOT NULL UNIQUE,
    -- Not hashed: the master reads it back to invite others.
    JoinCode TEXT NOT NULL,
    MasterId TEXT NOT NULL REFERENCES Accounts,
    BadgeId TEXT NOT NULL
);

CREATE TABLE LeagueMembers (
    Id $identity$,
    LeagueId TEXT NOT NULL REFERENCES Leagues,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    TotalPlayed BIGINT NOT NULL DEFAULT 0,
    TotalWin BIGINT NOT NULL DEFAULT 0,
    UNIQUE (LeagueId, PlayerId)
);
CREATE INDEX LeagueMembersByPlayer ON LeagueMembers (PlayerId);

-- When a player with online ranking points next loses some, unless they finish another game first.
CREATE TABLE RankDegradations (
    PlayerId TEXT PRIMARY KEY REFERENCES Accounts,
    DueAt BIGINT NOT NULL
);
CREATE INDEX RankDegradationsByTime ON RankDegradations (DueAt);

-- Every tournament for which the boards have been emptied.
CREATE TABLE OpenedTournaments (
    TournamentId TEXT PRIMARY KEY
);

-- Every game whose result has been counted.
CREATE TABLE CountedGames (
    GameId TEXT NOT NULL,
    CreatedAt BIGINT NOT NULL,
    PRIMARY KEY (GameId, CreatedAt)
);
