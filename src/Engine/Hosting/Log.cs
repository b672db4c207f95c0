using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorlakia.Engine;

/// <summary>The run's log, one line a step.</summary>
public static class Log
{
    private static ILogger logger = NullLogger.Instance;

    /// <summary>
    /// False in the first frame and under test, where an exception in a callback must not be passed over.
    /// </summary>
    internal static bool CatchesErrors { get; set; } = true;

    public static void Info(string line) => Write(LogLevel.Information, line, null);

    public static void Warning(string line) => Write(LogLevel.Warning, line, null);

    public static void Error(string line, Exception? error = null) => Write(LogLevel.Error, line, error);

    /// <summary>Runs one callback of an object, so that its failure does not take the frame with it.</summary>
    /// <returns>False if it failed.</returns>
    internal static bool Guard<T>(string objectName, T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception error) when (CatchesErrors)
        {
            Error($"Unhandled error in '{objectName}'", error);
            return false;
        }
    }

    internal static void Reset(ILogger runLogger, bool rethrowErrors)
    {
        logger = runLogger;
        CatchesErrors = !rethrowErrors;
    }

    private static void Write(LogLevel level, string line, Exception? error) =>
        logger.Log(level, default, line, error, static (text, _) => text);
}
