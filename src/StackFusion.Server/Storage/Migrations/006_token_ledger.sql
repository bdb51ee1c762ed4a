-- Addresses and hashes are in lower case. Amounts are decimal texts in the smallest unit, which outgrow an INTEGER.

CREATE TABLE wallet_sessions (
    token_hash TEXT PRIMARY KEY,
    address TEXT NOT NULL,
    expires_at INTEGER NOT NULL
) STRICT, WITHOUT ROWID;

CREATE INDEX wallet_sessions_by_expiry ON wallet_sessions (expires_at);

-- Every wallet that has signed in.
CREATE TABLE chain_accounts (
    address TEXT PRIMARY KEY,
    nonce INTEGER NOT NULL
) STRICT, WITHOUT ROWID;

CREATE TABLE chain_balances (
    address TEXT NOT NULL,
    symbol TEXT NOT NULL,
    amount TEXT NOT NULL CHECK (amount NOT LIKE '-%'),
    PRIMARY KEY (address, symbol)
) STRICT, WITHOUT ROWID;

CREATE TABLE chain_transfers (
    hash TEXT PRIMARY KEY,
    at INTEGER NOT NULL,
    symbol TEXT NOT NULL,
    -- Both null for a payout, which the ledger mints.
    sender TEXT,
    raw TEXT,
    receiver TEXT NOT NULL,
    amount TEXT NOT NULL
) STRICT;

CREATE TABLE credited_deposits (
    hash TEXT PRIMARY KEY REFERENCES chain_transfers,
    player_id TEXT NOT NULL REFERENCES players
) STRICT, WITHOUT ROWID;

-- The game's own account of a transfer, for support. No rule reads it.
CREATE TABLE transfer_reports (
    player_id TEXT NOT NULL REFERENCES players,
    hash TEXT NOT NULL REFERENCES chain_transfers,
    descriptor TEXT NOT NULL,
    PRIMARY KEY (player_id, hash)
) STRICT;

-- ORB that has left a player's balance and waits for whoever runs the server to pay it out.
CREATE TABLE withdrawal_requests (
    id INTEGER PRIMARY KEY,
    at INTEGER NOT NULL,
    player_id TEXT NOT NULL REFERENCES players,
    address TEXT NOT NULL,
    email TEXT NOT NULL,
    amount INTEGER NOT NULL CHECK (amount > 0)
) STRICT;
