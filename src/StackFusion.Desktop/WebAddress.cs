namespace StackFusion.Desktop;

/// <summary>The only kind of address that the game connects to or opens.</summary>
internal static class WebAddress
{
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
