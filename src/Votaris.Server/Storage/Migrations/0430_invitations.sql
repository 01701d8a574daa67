-- The invitations that a player has sent, until they expire or the sender has knocked the invitee down for them.
CREATE TABLE PushInvitations (
    SenderId TEXT NOT NULL,
    RecipientId TEXT NOT NULL,
    GameId TEXT NOT NULL,
    ExpiresAt BIGINT NOT NULL,
    PRIMARY KEY (SenderId, RecipientId, GameId)
);
