using Microsoft.AspNetCore.DataProtection;
using StackFusion.Desktop.Storage;

namespace StackFusion.Desktop.Credentials;

/// <summary>The vault where there is no keyring: encrypted, and like its keys readable by the owner only.</summary>
public sealed class ProtectedFile(ProfileFolder profile) : IVault
{
    private readonly string _path = profile.PathOf("credentials");

    // Made on demand: most launches find no file, and need not wait for the keys.
    private readonly Lazy<IDataProtector> _protector = new(() => DataProtectionProvider
        .Create(PrivateFiles.CreateFolder(profile.PathOf("keys")), keys => keys.SetApplicationName("StackFusion"))
        .CreateProtector("credentials"));

    public string? Read() => PrivateFiles.Read(_path) is { } stored ? _protector.Value.Unprotect(stored) : null;

    public void Write(string text) => PrivateFiles.Replace(_path, _protector.Value.Protect(text));
}
