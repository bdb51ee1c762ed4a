/*
 * Lists and reads the text resources embedded in this assembly; Migrator gets names from Files and
 * hands each one unchanged to Read.
 */
using System.Reflection;

namespace StackFusion.Server.Storage;

/// <summary>The text files that are compiled into the server.</summary>
internal static class BuiltIn
{
    private static readonly Assembly Assembly = typeof(BuiltIn).Assembly;

    public static IEnumerable<string> Files(string folder) =>
        Assembly.GetManifestResourceNames().Where(name => name.StartsWith(folder, StringComparison.Ordinal));

    public static string Read(string name)
    {
        // A name that matches no resource yields a null stream, which is turned into an exception.
        using var reader = new StreamReader(
            Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"{name} is not built in."));
        return reader.ReadToEnd();
    }
}
