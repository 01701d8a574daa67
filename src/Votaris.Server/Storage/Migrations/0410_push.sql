-- A device is its player's for as long as the session that linked it lasts.
CREATE TABLE PushDevices (
    DeviceHash TEXT PRIMARY KEY,
    PlayerId TEXT NOT NULL REFERENCES Accounts,
    TicketHash TEXT NOT NULL
);
CREATE INDEX PushDevicesByPlayer ON PushDevices (PlayerId);

CREATE TABLE PushTags (
    DeviceHash TEXT NOT NULL REFERENCES PushDevices ON DELETE CASCADE,
    Name TEXT NOT NULL,
    Value TEXT NOT NULL,
    PRIMARY KEY (DeviceHash, Name)
);

-- Every push waits here until its device has shown it. The same invitation waits only once.
CREATE TABLE PushMessages (
    Id $identity$,
    DeviceHash TEXT NOT NULL REFERENCES PushDevices ON DELETE CASCADE,
    GameId TEXT NOT NULL,
    ExpiresAt BIGINT NOT NULL,
    UNIQUE (DeviceHash, GameId)
);
