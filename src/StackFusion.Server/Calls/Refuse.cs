using System.Diagnostics.CodeAnalysis;

namespace StackFusion.Server.Calls;

/// <summary>States a rule that a call must keep.</summary>
public static class Refuse
{
    public static void Unless([DoesNotReturnIf(false)] bool allowed, string message) => If(!allowed, message);

    public static void If([DoesNotReturnIf(true)] bool forbidden, string message)
    {
        if (forbidden)
        {
            throw new RefusalException(message);
        }
    }

    /// <summary>For a field that no honest client sends so: always fails the call, with 400.</summary>
    public static void UnlessValid([DoesNotReturnIf(false)] bool valid, string field, string message)
    {
        if (!valid)
        {
            throw RefusalException.Invalid(field, message);
        }
    }
}
