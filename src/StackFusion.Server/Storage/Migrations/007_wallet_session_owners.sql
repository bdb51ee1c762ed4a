-- A wallet session serves only the player who opened it. Older sessions name nobody, so they end here, and their
-- players sign the wallet in again.
DROP TABLE wallet_sessions;

CREATE TABLE wallet_sessions (
    token_hash TEXT PRIMARY KEY,
    address TEXT NOT NULL,
    player_id TEXT NOT NULL REFERENCES players,
    expires_at INTEGER NOT NULL
) STRICT, WITHOUT ROWID;

CREATE INDEX wallet_sessions_by_expiry ON wallet_sessions (expires_at);
