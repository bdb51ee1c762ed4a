using System.Collections.Concurrent;
using System.Data;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace StackFusion.Server.Storage;

/// <summary>
/// Runs SQL with parameters taken from an object's properties, and reads rows into values, tuples or records.
/// <para>
/// A record's constructor parameters are the columns in order, and snake_case matches PascalCase. An INTEGER can be
/// an <c>int</c>, a <c>bool</c> or a time, which is kept as Unix milliseconds. NULL reads as the type's default.
/// </para>
/// </summary>
/// <remarks>
/// Reflection does all that the backend needs. A general mapper would also load the XML and expression libraries, and
/// compile its readers anew for every database that the process opens: megabytes, in a process that draws the game.
/// </remarks>
public static class Sql
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Parameters = new();
    private static readonly ConcurrentDictionary<(Type, string), Func<IDataRecord, object?>> Readers = new();

    /// <summary>Runs every statement in <paramref name="sql"/>.</summary>
    /// <returns>The rows that they inserted, changed or deleted.</returns>
    public static int Execute(this IDbConnection db, string sql, object? values = null)
    {
        using var command = Command(db, sql, values);
        return command.ExecuteNonQuery();
    }

    /// <returns>The first column of the first row, or the default when there is none.</returns>
    public static T ExecuteScalar<T>(this IDbConnection db, string sql, object? values = null)
    {
        using var command = Command(db, sql, values);
        return (T)Convert(command.ExecuteScalar(), typeof(T))!;
    }

    public static List<T> Query<T>(this IDbConnection db, string sql, object? values = null)
    {
        using var command = Command(db, sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        if (reader.FieldCount > 0)
        {
            var read = ReaderOf(typeof(T), reader);
            while (reader.Read())
            {
                rows.Add((T)read(reader)!);
            }
        }

        return rows;
    }

    /// <exception cref="InvalidOperationException">There is not exactly one row.</exception>
    public static T QuerySingle<T>(this IDbConnection db, string sql, object? values = null) =>
        db.Query<T>(sql, values) is [var only] ? only : throw new InvalidOperationException(
            "The query should have found exactly one row.");

    /// <exception cref="InvalidOperationException">There is more than one row.</exception>
    public static T? QuerySingleOrDefault<T>(this IDbConnection db, string sql, object? values = null) =>
        db.Query<T>(sql, values) switch
        {
            [] => default,
            [var only] => only,
            _ => throw new InvalidOperationException("The query should have found one row at most."),
        };

    public static T? QueryFirstOrDefault<T>(this IDbConnection db, string sql, object? values = null) =>
        db.Query<T>(sql, values) is [var first, ..] ? first : default;

    private static IDbCommand Command(IDbConnection db, string sql, object? values)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        if (values is not null)
        {
            foreach (var property in Parameters.GetOrAdd(values.GetType(), ReadableProperties))
            {
                var parameter = command.CreateParameter();
                parameter.ParameterName = property.Name;
                parameter.Value = Stored(property.GetValue(values));
                command.Parameters.Add(parameter);
            }
        }

        return command;
    }

    private static PropertyInfo[] ReadableProperties(Type type) =>
        [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0)];

    // SQLite's provider writes the rest as this backend stores them, a flag as 0 or 1 among them.
    private static object Stored(object? value) => value switch
    {
        null => DBNull.Value,
        DateTimeOffset time => time.ToUnixTimeMilliseconds(),
        _ => value,
    };

    // The columns are part of the key: a query may read the same record from a differently named select.
    private static Func<IDataRecord, object?> ReaderOf(Type type, IDataRecord columns)
    {
        var names = string.Join('\0', Enumerable.Range(0, columns.FieldCount).Select(columns.GetName));
        return Readers.GetOrAdd((type, names), key => MakeReader(key.Item1, key.Item2.Split('\0')));
    }

    private static Func<IDataRecord, object?> MakeReader(Type type, string[] columns)
    {
        if (IsValue(type))
        {
            return row => Convert(row.GetValue(0), type);
        }

        // A tuple takes the columns by their place, a record by their place and name.
        var constructor = type.IsGenericType && type.IsValueType && typeof(ITuple).IsAssignableFrom(type)
            ? type.GetConstructor(type.GetGenericArguments())
            : type.GetConstructors().SingleOrDefault(candidate => candidate.GetParameters() is var parameters
                && parameters.Length == columns.Length
                && parameters.Zip(columns).All(pair => SameName(pair.First.Name!, pair.Second)));
        var types = constructor?.GetParameters().Select(parameter => parameter.ParameterType).ToArray() ?? [];
        if (constructor is null || types.Length != columns.Length)
        {
            throw new InvalidOperationException(
                $"A row of ({string.Join(", ", columns)}) does not make a {type.Name}: its constructor should take "
                + "those columns in that order.");
        }

        return row =>
        {
            var values = new object?[types.Length];
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = Convert(row.GetValue(i), types[i]);
            }

            return constructor.Invoke(values);
        };
    }

    private static bool IsValue(Type type)
    {
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        return bare.IsPrimitive || bare == typeof(string) || bare == typeof(decimal)
            || bare == typeof(DateTimeOffset) || bare == typeof(byte[]);
    }

    private static bool SameName(string parameter, string column) =>
        string.Equals(parameter, column.Replace("_", ""), StringComparison.OrdinalIgnoreCase);

    private static object? Convert(object? stored, Type type)
    {
        if (stored is null or DBNull)
        {
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? Activator.CreateInstance(type) : null;
        }

        var bare = Nullable.GetUnderlyingType(type) ?? type;
        return bare switch
        {
            _ when bare.IsInstanceOfType(stored) => stored,
            _ when bare == typeof(DateTimeOffset) => DateTimeOffset.FromUnixTimeMilliseconds(Number(stored)),
            _ when bare == typeof(bool) => Number(stored) != 0,
            _ when bare == typeof(int) => checked((int)Number(stored)),
            _ => System.Convert.ChangeType(stored, bare, CultureInfo.InvariantCulture),
        };
    }

    private static long Number(object stored) => System.Convert.ToInt64(stored, CultureInfo.InvariantCulture);
}
