-- The rooms themselves live in memory. Their tokens are stored, because any instance may hand one out.
CREATE TABLE RoomTokens (
    TokenHash TEXT PRIMARY KEY,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    AppId TEXT NOT NULL,
    ExpiresAt BIGINT NOT NULL
);
