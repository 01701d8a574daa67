-- A hash of the network address that created the account, so that what new accounts store counts against that address.
ALTER TABLE Accounts ADD COLUMN CreatedFrom TEXT;
