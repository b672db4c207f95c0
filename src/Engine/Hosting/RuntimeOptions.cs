using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorlakia.Engine;

/// <summary>Everything a run takes from outside. The same options and the same inputs replay exactly.</summary>
public sealed record RuntimeOptions
{
    public string ContentFolder { get; init; } = Resources.FindContentFolder();

    public ISaveFile SaveFile { get; init; } = new MemorySaveFile();

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Lets an exception in a component's callback escape the frame instead of being logged.</summary>
    public bool RethrowErrors { get; init; }

    /// <summary>Takes a length in milliseconds and an amplitude from 0 to 255.</summary>
    public Action<int, int>? Vibrate { get; init; }

    public Action<string>? OpenUrl { get; init; }
}
