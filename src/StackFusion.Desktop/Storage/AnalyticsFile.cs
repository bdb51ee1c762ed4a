using System.Text.Json.Nodes;
using StackFusion.Engine.Platform;

namespace StackFusion.Desktop.Storage;

/// <summary>Analytics events as lines of JSON in the profile. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(RollingFile _file, TimeProvider _time) : IAnalyticsSink
{
    public void Send(string name, string parameter, int value) => _file.Append(
        new JsonObject { ["time"] = _time.GetUtcNow(), ["event"] = name, ["parameter"] = parameter, ["value"] = value }
            .ToJsonString());
}
