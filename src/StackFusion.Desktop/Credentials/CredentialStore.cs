using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using StackFusion.Desktop.Storage;
using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Credentials;

/// <summary>A safe place for one text.</summary>
public interface IVault
{
    string? Read();

    void Write(string text);
}

/// <summary>A profile's secrets, kept together in one vault that is opened when it is first needed.</summary>
public sealed class CredentialStore(Func<IVault> open, ILogger _log) : ICredentialStore
{
    private readonly Lazy<IVault> _vault = new(open);
    private Dictionary<string, string>? _secrets;

    private Dictionary<string, string> Secrets => _secrets ??= Load();

    /// <summary>Uses the system's keyring where there is one, and otherwise a file.</summary>
    public static CredentialStore For(ProfileFolder profile, ILogger log) =>
        new(() => Keyring.TryOpen(profile) ?? (IVault)new ProtectedFile(profile), log);

    public string? Read(string name) => Secrets.GetValueOrDefault(name);

    public void Write(string name, string secret)
    {
        Secrets[name] = secret;
        Save();
    }

    public void Delete(string name)
    {
        if (Secrets.Remove(name))
        {
            Save();
        }
    }

    private void Save() => _vault.Value.Write(JsonSerializer.Serialize(Secrets));

    private Dictionary<string, string> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(_vault.Value.Read() ?? "{}") ?? [];
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException or FormatException)
        {
            _log.LogWarning("The stored credentials cannot be read, so the player must sign in again");
            return [];
        }
    }
}
