using System.Text;

namespace StackFusion.Desktop.Storage;

/// <summary>Lines appended from any thread. A full file becomes the ".old" one, which bounds their size.</summary>
public sealed class RollingFile(string _path, int _limitBytes = 1 << 20)
{
    private readonly Lock _writing = new();

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        lock (_writing)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + bytes.Length > _limitBytes)
                {
                    file.MoveTo(_path + ".old", overwrite: true);
                }

                File.AppendAllBytes(_path, bytes);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }
}
