-- The devices that have signed in to an e-mail account, each by a hash of the token that it was given then. A device that
-- shows its token has tries at the password of its own, apart from everyone else's, however long ago it signed in.
CREATE TABLE DeviceTokens (
    TokenHash TEXT PRIMARY KEY,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    LastUsedAt BIGINT NOT NULL
);
CREATE INDEX DeviceTokensByPlayer ON DeviceTokens (PlayerId, LastUsedAt);
