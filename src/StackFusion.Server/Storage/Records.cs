using StackFusion.Protocol;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Storage;

/// <summary>A player's values by key, kept as JSON: for state that no query looks for across players.</summary>
public sealed class Records(Call _call)
{
    /// <summary>The stored value; null, 0 or false when there is none.</summary>
    public T? Get<T>(string key)
    {
        var json = _call.Db.QuerySingleOrDefault<string>(
            "SELECT value FROM records WHERE player_id = @PlayerId AND key = @key", new { _call.PlayerId, key });
        return json is null ? default : BackendJson.Read<T>(json);
    }

    public void Set<T>(string key, T value)
        where T : notnull =>
        _call.Db.Execute(
            "REPLACE INTO records (player_id, key, value) VALUES (@PlayerId, @key, @json)",
            new { _call.PlayerId, key, json = BackendJson.Write(value) });

    public void Remove(string key) =>
        _call.Db.Execute("DELETE FROM records WHERE player_id = @PlayerId AND key = @key", new { _call.PlayerId, key });
}
