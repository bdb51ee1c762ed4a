using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace StackFusion.Server.Accounts;

/// <summary>Salted password hashes. They are slow on purpose, so keep them out of transactions.</summary>
internal sealed class Passwords(BackendOptions options)
{
    // The hasher wants a user but does not look at it.
    private const string Anyone = "";

    private readonly PasswordHasher<string> _hasher =
        new(options.ThrowAway ? Options.Create(new PasswordHasherOptions { IterationCount = 1 }) : null);

    public string Hash(string password) => _hasher.HashPassword(Anyone, password);

    public bool Matches(string hash, string password) =>
        _hasher.VerifyHashedPassword(Anyone, hash, password) != PasswordVerificationResult.Failed;
}
