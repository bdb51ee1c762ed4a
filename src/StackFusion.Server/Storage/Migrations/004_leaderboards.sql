-- A changed value gets a new id, so among equal values the lower id got there first.
CREATE TABLE scores (
    id INTEGER PRIMARY KEY,
    statistic TEXT NOT NULL,
    player_id TEXT NOT NULL REFERENCES players,
    value INTEGER NOT NULL,
    UNIQUE (statistic, player_id)
) STRICT;
CREATE INDEX scores_by_rank ON scores (statistic, value DESC, id);

-- How many scores of each value there are in each block of 1024 ids. A place is found by adding these up, since
-- counting the scores ahead one by one takes too long near the bottom of a large board.
CREATE TABLE score_tallies (
    statistic TEXT NOT NULL,
    value INTEGER NOT NULL,
    block INTEGER NOT NULL,
    players INTEGER NOT NULL,
    PRIMARY KEY (statistic, value, block)
) STRICT, WITHOUT ROWID;

CREATE TRIGGER score_added AFTER INSERT ON scores
BEGIN
    INSERT INTO score_tallies VALUES (new.statistic, new.value, new.id / 1024, 1)
    ON CONFLICT DO UPDATE SET players = players + 1;
END;

CREATE TRIGGER score_removed AFTER DELETE ON scores
BEGIN
    UPDATE score_tallies SET players = players - 1
    WHERE statistic = old.statistic AND value = old.value AND block = old.id / 1024;
    DELETE FROM score_tallies
    WHERE statistic = old.statistic AND value = old.value AND block = old.id / 1024 AND players = 0;
END;
