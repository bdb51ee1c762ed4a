-- While a trade is open, its skins are the items held by its id.
CREATE TABLE trades (
    id TEXT PRIMARY KEY,
    seller_id TEXT NOT NULL REFERENCES players,
    buyer_id TEXT REFERENCES players,
    opened_at INTEGER NOT NULL,
    -- Null while the trade is open. One that closed without a buyer was cancelled.
    closed_at INTEGER,
    -- These four are unset until the seller names a price. The commission is the price less the proceeds.
    currency TEXT,
    price INTEGER NOT NULL,
    proceeds INTEGER NOT NULL CHECK (proceeds BETWEEN 0 AND price),
    record TEXT CHECK (record IS NULL OR json_valid(record))
) STRICT;

CREATE INDEX trades_on_sale ON trades (opened_at) WHERE closed_at IS NULL;
CREATE INDEX trades_by_seller ON trades (seller_id, closed_at);
CREATE INDEX trades_by_buyer ON trades (buyer_id, closed_at) WHERE buyer_id IS NOT NULL;
