-- The two documents come last, so that a poll reads a row's first page only.
CREATE TABLE Games (
    GameId TEXT PRIMARY KEY,
    UpdateTime BIGINT NOT NULL,
    -- When the server acts unasked: it closes a timed turn, or removes a game that everyone has deleted.
    DueAt BIGINT,
    -- The ids of all who have or had a seat, separated by blanks.
    Seats TEXT NOT NULL,
    -- The list that offers the game to strangers, for as long as it has a free seat.
    OpenLobby TEXT,
    CreatedAt BIGINT NOT NULL,
    -- Recognises the creating request when it comes again, for as long as the creator waits alone.
    RequestHash TEXT,
    -- What players are not shown, such as the moves of the open turn.
    Ledger TEXT NOT NULL,
    -- What anyone is shown, ready to be sent.
    Record TEXT NOT NULL
);
CREATE INDEX GamesByDueTime ON Games (DueAt) WHERE DueAt IS NOT NULL;
CREATE INDEX GamesByLobby ON Games (OpenLobby, CreatedAt) WHERE OpenLobby IS NOT NULL;
CREATE INDEX GamesByRequest ON Games (RequestHash) WHERE RequestHash IS NOT NULL;

CREATE TABLE RematchTags (
    GameId TEXT NOT NULL REFERENCES Games ON DELETE CASCADE,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    WantsRematch BIGINT NOT NULL,
    SetAt BIGINT NOT NULL,
    PRIMARY KEY (GameId, PlayerId)
);
CREATE INDEX RematchTagsByPlayer ON RematchTags (PlayerId, SetAt);

CREATE TABLE Rematches (
    GameId TEXT PRIMARY KEY REFERENCES Games ON DELETE CASCADE,
    RematchId TEXT NOT NULL
);
