using Microsoft.Extensions.Logging;
using StackFusion.Server.Content;
using StackFusion.Server.Storage;

namespace StackFusion.Server.Calls;

/// <summary>What all calls to one backend share.</summary>
public sealed record World(
    BackendOptions Options,
    GameData Data,
    Database Database,
    TimeProvider Time,
    Random Random,
    ILogger Log);
