using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using StackFusion.Desktop.Storage;

namespace StackFusion.Desktop.Painting;

/// <summary>
/// Drawings once parsed, kept on disk under a name taken from their text and Skia's version. A later launch reads
/// them ready to draw, and so never loads the SVG reader, which costs more memory and time than all the drawings
/// together. An edited drawing has a new name and is parsed again; a file that cannot be read is parsed anew.
/// </summary>
public sealed class PictureCache(string folder)
{
    private const string Extension = ".skp";

    /// <summary>In the user's cache folder: the drawings are the same for every profile and data folder.</summary>
    public static PictureCache ForUser { get; } = new(Path.Combine(UserCacheFolder(), "StackFusion", "pictures"));

    public SKPicture? Load(string svg, Func<string, SKPicture?> parse)
    {
        var file = Path.Combine(folder, NameOf(svg));
        if (Read(file) is { } kept)
        {
            return kept;
        }

        var picture = parse(svg);
        if (picture is not null)
        {
            Write(file, picture);
        }

        return picture;
    }

    private static string NameOf(string svg)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{SkiaSharpVersion.Native}\n{svg}"));
        return Convert.ToHexStringLower(hash) + Extension;
    }

    private static SKPicture? Read(string file)
    {
        try
        {
            return File.Exists(file) ? SKPicture.Deserialize(File.ReadAllBytes(file)) : null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }

    // The cache only saves work, so a disk that refuses costs a parse next time and nothing else, and a drawing that
    // is lost in a crash is parsed again: none is worth a wait for the disk.
    private void Write(string file, SKPicture picture)
    {
        using var data = picture.Serialize();
        if (data is null)
        {
            return;
        }

        try
        {
            PrivateFiles.CreateFolder(folder);
            PrivateFiles.Replace(file, data.AsSpan(), durable: false);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
        }
    }

    // Where the XDG convention puts a program's caches: a relative setting is to be ignored.
    private static string UserCacheFolder() =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } set && Path.IsPathRooted(set)
            ? set
            : OperatingSystem.IsWindows()
                ? Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
                : Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
                    ".cache");
}
