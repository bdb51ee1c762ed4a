-- Times are Unix milliseconds.

CREATE TABLE players (
    id TEXT PRIMARY KEY,
    country TEXT NOT NULL,
    created_at INTEGER NOT NULL
) STRICT, WITHOUT ROWID;

CREATE TABLE devices (
    device_hash TEXT PRIMARY KEY,
    player_id TEXT NOT NULL REFERENCES players
) STRICT, WITHOUT ROWID;
CREATE INDEX devices_by_player ON devices (player_id);

CREATE TABLE credentials (
    player_id TEXT PRIMARY KEY REFERENCES players,
    email TEXT NOT NULL UNIQUE,
    username TEXT NOT NULL,
    password_hash TEXT NOT NULL,
    recovery_hash TEXT,
    recovery_expires_at INTEGER
) STRICT, WITHOUT ROWID;

CREATE TABLE sessions (
    ticket_hash TEXT PRIMARY KEY,
    player_id TEXT NOT NULL REFERENCES players,
    expires_at INTEGER NOT NULL
) STRICT, WITHOUT ROWID;
CREATE INDEX sessions_by_player ON sessions (player_id);

CREATE TABLE balances (
    player_id TEXT NOT NULL REFERENCES players,
    currency TEXT NOT NULL,
    amount INTEGER NOT NULL CHECK (amount BETWEEN 0 AND 2147483647),
    -- When the next unit of a recharging currency arrives; null while it is full.
    recharge_at INTEGER,
    PRIMARY KEY (player_id, currency)
) STRICT, WITHOUT ROWID;

CREATE TABLE items (
    id INTEGER PRIMARY KEY,
    instance_id TEXT NOT NULL UNIQUE,
    player_id TEXT NOT NULL REFERENCES players,
    item_id TEXT NOT NULL,
    item_class TEXT NOT NULL,
    -- Null for an item that does not stack.
    uses INTEGER CHECK (uses BETWEEN 1 AND 2147483647),
    expires_at INTEGER,
    annotation TEXT,
    -- What keeps the item out of its owner's reach for now, such as a trade.
    held_by TEXT
) STRICT;
CREATE INDEX items_by_player ON items (player_id, item_id);
CREATE INDEX items_by_holder ON items (held_by) WHERE held_by IS NOT NULL;

-- Every change of a balance or an item. The asset is a currency code or an item id.
CREATE TABLE ledger (
    id INTEGER PRIMARY KEY,
    at INTEGER NOT NULL,
    player_id TEXT NOT NULL,
    asset TEXT NOT NULL,
    change INTEGER NOT NULL,
    reason TEXT NOT NULL
) STRICT;

CREATE TABLE records (
    player_id TEXT NOT NULL REFERENCES players,
    key TEXT NOT NULL,
    value TEXT NOT NULL,
    PRIMARY KEY (player_id, key)
) STRICT, WITHOUT ROWID;

CREATE TABLE paces (
    name TEXT NOT NULL,
    subject TEXT NOT NULL,
    rested_at INTEGER NOT NULL,
    PRIMARY KEY (name, subject)
) STRICT, WITHOUT ROWID;
CREATE INDEX paces_by_time ON paces (rested_at);
