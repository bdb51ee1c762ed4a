/*
 * Stores one text in the macOS keychain or the Linux keyring through the MSAL extensions library.
 * TryOpen proves that the store works before handing out a Keyring, and its null tells
 * CredentialStore to use a ProtectedFile instead.
 */
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using StackFusion.Desktop.Storage;
using KeyringEntry = Microsoft.Identity.Client.Extensions.Msal.Storage;

namespace StackFusion.Desktop.Credentials;

/// <summary>The profile's entry in the system's keyring.</summary>
internal sealed class Keyring(KeyringEntry _entry) : IVault
{
    private const string Service = "StackFusion";

    public static Keyring? TryOpen(ProfileFolder profile)
    {
        // The profile's location is part of the entry's identity, so profiles in different folders
        // keep separate secrets.
        var entry = KeyringEntry.Create(new StorageCreationPropertiesBuilder("keyring", profile.Location)
            .WithMacKeyChain(Service, profile.Location)
            .WithLinuxKeyring(
                Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, "Stack Fusion sign-in",
                new("application", Service), new("profile", profile.Location))
            .Build());
        try
        {
            // Tries the store with a test value and throws if it cannot be used.
            entry.VerifyPersistence();
            return new Keyring(entry);
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }

    /// <summary>
    /// An entry with no data reads as null, which CredentialStore takes for an empty set of
    /// secrets.
    /// </summary>
    public string? Read() => _entry.ReadData() is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void Write(string text) => _entry.WriteData(Encoding.UTF8.GetBytes(text));
}
