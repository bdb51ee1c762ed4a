/*
 * Loads the title's keys and texts at registration and answers each request with that same
 * dictionary, while IsOn reads single switches from it.
 */
using StackFusion.Protocol;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Content;

/// <summary>The switches and texts that are the same for every player.</summary>
public sealed record TitleData(IReadOnlyDictionary<string, string> Values) : IDataFile
{
    public static void Register(Registry registry)
    {
        var title = registry.Data.Load<TitleData>("title.json");
        registry.Operation<GetTitleDataRequest, GetTitleDataResult>((_, _) => new(title.Values));
    }

    /// <summary>
    /// Only the exact text 1 means on; a missing key or a text such as true is off.
    /// </summary>
    public bool IsOn(string key) => Values.GetValueOrDefault(key) == "1";

    public void Check(GameData data)
    {
        foreach (var (key, text) in Values)
        {
            Expect.That(text is not null, $"{key} has no text.");
        }
    }
}
