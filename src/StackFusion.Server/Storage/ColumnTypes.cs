using System.Data;
using System.Globalization;
using Dapper;

namespace StackFusion.Server.Storage;

/// <summary>
/// Lets a row be read into a record whose parameters are the columns in order: snake_case matches PascalCase, and
/// an INTEGER can be an <c>int</c>, a <c>bool</c> or a time, which is kept as Unix milliseconds.
/// </summary>
internal static class ColumnTypes
{
    // Dapper's settings are global, so they are made once however many backends a process opens.
    static ColumnTypes()
    {
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        SqlMapper.RemoveTypeMap(typeof(DateTimeOffset));
        SqlMapper.RemoveTypeMap(typeof(DateTimeOffset?));
        SqlMapper.AddTypeHandler(new Integer<DateTimeOffset>(
            DateTimeOffset.FromUnixTimeMilliseconds, time => time.ToUnixTimeMilliseconds()));
        SqlMapper.AddTypeHandler(new Integer<int>(stored => checked((int)stored), number => number));
        SqlMapper.AddTypeHandler(new Integer<bool>(stored => stored != 0, flag => flag ? 1 : 0));
    }

    /// <summary>Makes sure that the settings are in place.</summary>
    public static void Register()
    {
    }

    private sealed class Integer<T>(Func<long, T> _read, Func<T, long> _write) : SqlMapper.TypeHandler<T>
        where T : struct
    {
        public override T Parse(object value) => _read(Convert.ToInt64(value, CultureInfo.InvariantCulture));

        public override void SetValue(IDbDataParameter parameter, T value) => parameter.Value = _write(value);
    }
}
