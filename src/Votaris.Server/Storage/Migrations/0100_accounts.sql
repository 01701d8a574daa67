-- Times are milliseconds since 1970. Secrets are stored only as hashes.
CREATE TABLE Accounts (
    PlayerId TEXT PRIMARY KEY,
    IsGuest BIGINT NOT NULL,
    -- How the account signs in: "email:" and the address, "device:" and a hash, or a provider and its id for the user.
    Login TEXT NOT NULL UNIQUE,
    PasswordHash TEXT,
    Username TEXT,
    DisplayName TEXT,
    -- The display name in the form that is compared, so that two names never differ by case alone.
    NameKey TEXT UNIQUE,
    ContactEmail TEXT,
    Latitude DOUBLE PRECISION,
    Longitude DOUBLE PRECISION,
    CreatedAt BIGINT NOT NULL,
    LastLoginAt BIGINT NOT NULL
);
CREATE INDEX AccountsByUsername ON Accounts (Username) WHERE Username IS NOT NULL;

CREATE TABLE Sessions (
    TicketHash TEXT PRIMARY KEY,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    ExpiresAt BIGINT NOT NULL
);
CREATE INDEX SessionsByPlayer ON Sessions (PlayerId);

CREATE TABLE PasswordResets (
    TokenHash TEXT PRIMARY KEY,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    ExpiresAt BIGINT NOT NULL
);

CREATE TABLE Attempts (
    KeyHash TEXT PRIMARY KEY,
    Tries BIGINT NOT NULL,
    ExpiresAt BIGINT NOT NULL
);

CREATE TABLE PlayerTags (
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    Tag TEXT NOT NULL,
    PRIMARY KEY (PlayerId, Tag)
);

CREATE TABLE UserData (
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    Name TEXT NOT NULL,
    UpdatedAt BIGINT NOT NULL,
    Size BIGINT NOT NULL,
    Value TEXT NOT NULL,
    PRIMARY KEY (PlayerId, Name)
);

CREATE TABLE Inventory (
    Id $identity$,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    ItemId TEXT NOT NULL,
    Slot TEXT NOT NULL,
    ItemClass TEXT NOT NULL,
    Data TEXT NOT NULL,
    UNIQUE (PlayerId, ItemId, Slot)
);

CREATE TABLE CandidatePopularity (
    CharacterId TEXT PRIMARY KEY,
    TimesChosen BIGINT NOT NULL
);

CREATE TABLE Statistics (
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    Name TEXT NOT NULL,
    Version BIGINT NOT NULL,
    Value BIGINT NOT NULL,
    -- Minus the time at which the value was reached. Of equal values the earlier ranks higher, and with this sign a board
    -- is one run of the index below.
    Seniority BIGINT NOT NULL,
    PRIMARY KEY (PlayerId, Name, Version)
);
CREATE INDEX StatisticsByRank ON Statistics (Name, Version, Value, Seniority, PlayerId);

CREATE TABLE StatisticVersions (
    Name TEXT PRIMARY KEY,
    Version BIGINT NOT NULL
);

CREATE TABLE PlayerEvents (
    Id $identity$,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    Name TEXT NOT NULL,
    Body TEXT NOT NULL,
    CreatedAt BIGINT NOT NULL
);
CREATE INDEX PlayerEventsByTime ON PlayerEvents (CreatedAt);
