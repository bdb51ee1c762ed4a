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

    public string Folder { get; } = folder;

    public SKPicture? Load(string svg, Func<string, SKPicture?> parse)
    {
        var file = Path.Combine(Folder, NameOf(svg));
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

    // The cache only saves work, so a disk that refuses costs a parse next time and nothing else. A draft of this
    // process's own, moved into place whole, keeps two games that write one drawing from mixing their bytes.
    private void Write(string file, SKPicture picture)
    {
        using var data = picture.Serialize();
        if (data is null)
        {
            return;
        }

        var draft = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.new";
        try
        {
            PrivateFiles.CreateFolder(Folder);
            using (var stream = File.Create(draft))
            {
                data.SaveTo(stream);
            }

            File.Move(draft, file, overwrite: true);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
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
