/*
 * Keeps tournaments and the players' records in two tables, which the constructor creates where
 * they are missing. Join and Write each run in one transaction, so what they check about the
 * opening times, the size and the attempts still holds when they write. Both create a missing
 * record through Enrol and find an existing one through Standings, which works out ranks at each
 * read because none are stored. Times are Unix seconds from the injected clock.
 */
using ZelboPark.Server.Realtime.Accounts;
using ZelboPark.Server.Storage;

namespace ZelboPark.Server.Realtime.Tournaments;

/// <summary>Tournaments and their records. The highest score ranks first, and a new score replaces the old.</summary>
internal sealed class TournamentStore
{
    private readonly Database database;
    private readonly TimeProvider time;

    public TournamentStore(Database database, TimeProvider time)
    {
        this.database = database;
        this.time = time;
        // The primary key allows a player one record per tournament, and the cascade makes Delete
        // take the records along.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS tournaments (
                id TEXT PRIMARY KEY, opens INTEGER NOT NULL, closes INTEGER NOT NULL,
                max_size INTEGER NOT NULL, max_num_score INTEGER NOT NULL, join_required INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS tournament_records (
                tournament TEXT NOT NULL REFERENCES tournaments ON DELETE CASCADE, owner TEXT NOT NULL, username TEXT NOT NULL,
                score INTEGER NOT NULL, subscore INTEGER NOT NULL, num_score INTEGER NOT NULL,
                created INTEGER NOT NULL, updated INTEGER NOT NULL, PRIMARY KEY (tournament, owner))
            """);
    }

    public long Now => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// An id that already exists keeps its first settings, and no error is raised.
    /// </summary>
    public void Add(Tournament tournament) => database.Execute(
        "INSERT INTO tournaments VALUES ($1, $2, $3, $4, $5, $6) ON CONFLICT DO NOTHING",
        tournament.Id, tournament.Opens, tournament.Closes, tournament.MaxSize, tournament.MaxNumScore, tournament.JoinRequired);

    public void Delete(string id) => database.Execute("DELETE FROM tournaments WHERE id = $1", id);

    public Tournament Get(string id) => database.QueryOne(
        "SELECT opens, closes, max_size, max_num_score, join_required FROM tournaments WHERE id = $1",
        row => new Tournament(id, row.GetInt64(0), row.GetInt64(1), row.GetInt64(2), row.GetInt64(3), row.GetInt64(4) != 0),
        id) ?? throw new ApiException(ApiError.NotFound, "Tournament not found.");

    /// <summary>Where no join is required, joining does nothing: the first score makes the record.</summary>
    public void Join(string id, Player player) => database.InTransaction(() =>
    {
        var tournament = Get(id);
        if (!tournament.JoinRequired)
            return;

        RequireOpen(tournament);
        // Joining again keeps the record and its score, and works in a full tournament too, since
        // only Enrol checks the size.
        if (RecordOf(id, player) is null)
            Enrol(tournament, player);
    });

    public TournamentRecord Write(string id, Player player, long score, long subscore) => database.InTransaction(() =>
    {
        var tournament = Get(id);
        RequireOpen(tournament);
        var record = RecordOf(id, player);
        if (record is null && tournament.JoinRequired)
            throw ApiException.Invalid("Must join tournament before attempting to write value.");
        // Zero or less sets no limit. With a limit of 3, the counts 0, 1 and 2 pass and the fourth
        // attempt is refused.
        if (record is null)
            Enrol(tournament, player);
        else if (tournament.MaxNumScore > 0 && record.NumScore >= tournament.MaxNumScore)
            throw ApiException.Invalid("Reached allowed max number of score attempts.");

        database.Execute("""
            UPDATE tournament_records SET score = $3, subscore = $4, num_score = num_score + 1, updated = $5
            WHERE tournament = $1 AND owner = $2
            """, id, player.Id, score, subscore, Now);
        // Read again after the update, because the new score may have changed the rank.
        return RecordOf(id, player)!;
    });

    /// <summary>
    /// Get is called for its NotFound error; a player without a record is no error.
    /// </summary>
    public void DeleteRecord(string id, Player player) =>
        database.Execute("DELETE FROM tournament_records WHERE tournament = $1 AND owner = $2", Get(id).Id, player.Id);

    /// <returns>Every record, best first.</returns>
    public List<TournamentRecord> Standings(string id) => database.Query("""
        SELECT owner, username, score, subscore, num_score, created, updated,
               ROW_NUMBER() OVER (ORDER BY score DESC, subscore DESC, owner) AS rank
        FROM tournament_records WHERE tournament = $1 ORDER BY rank
        """,
        row => new TournamentRecord(
            row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3),
            row.GetInt64(4), row.GetInt64(5), row.GetInt64(6), row.GetInt64(7)),
        id);

    /// <summary>
    /// A rank depends on all the records, so filtering by owner in the SQL would rank everybody
    /// first.
    /// </summary>
    private TournamentRecord? RecordOf(string id, Player player) => Standings(id).Find(record => record.OwnerId == player.Id);

    private void RequireOpen(Tournament tournament)
    {
        // The closing second is already outside: with 100 to 200, a score at 199 counts and one at
        // 200 does not.
        if (Now < tournament.Opens || Now >= tournament.Closes)
            throw ApiException.Invalid("Tournament is not active.");
    }

    /// <summary>
    /// Call this inside the transaction that found no record, or the count may be outdated by the
    /// insert.
    /// </summary>
    private void Enrol(Tournament tournament, Player player)
    {
        if (tournament.MaxSize > 0 && Standings(tournament.Id).Count >= tournament.MaxSize)
            throw ApiException.Invalid("Tournament is full.");
        // Score, subscore and attempts start at 0, so a player who has only joined already appears
        // in the standings.
        database.Execute(
            "INSERT INTO tournament_records VALUES ($1, $2, $3, 0, 0, 0, $4, $4)",
            tournament.Id, player.Id, player.Username, Now);
    }
}
