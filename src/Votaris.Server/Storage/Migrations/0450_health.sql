-- What the health check stores and takes back at once, to learn that the storage takes writes. It stays empty.
CREATE TABLE HealthProbes (
    ProbeId TEXT PRIMARY KEY,
    Filler TEXT NOT NULL
);
