-- The name under which the players keep a game, on their devices and in their cloud copies. No two games have the same
-- one; games from before it have none.
ALTER TABLE Games ADD COLUMN SaveName TEXT;
CREATE UNIQUE INDEX GamesBySaveName ON Games (SaveName) WHERE SaveName IS NOT NULL;
