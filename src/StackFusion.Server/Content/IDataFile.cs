using System.Diagnostics.CodeAnalysis;

namespace StackFusion.Server.Content;

/// <summary>The contents of one file in Data/.</summary>
public interface IDataFile
{
    /// <summary>States the file's rules with <see cref="Expect.That"/>. The data holds earlier files.</summary>
    void Check(GameData data);
}

/// <summary>States a rule that a data file must keep.</summary>
public static class Expect
{
    public static void That([DoesNotReturnIf(false)] bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }
}

/// <summary>Stops the server at start, naming the file and its fault.</summary>
public sealed class DataFileException(string fileName, Exception fault)
    : Exception($"{fileName}: {fault.Message}", fault);
