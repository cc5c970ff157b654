using Microsoft.Extensions.Logging;

namespace Zelvaro.Engine;

/// <summary>Writes to the log of the current world. Scenarios and tests fail on an error that they did not expect.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private static void Write(LogLevel level, string message, Exception? exception) =>
        World.Current.Logger.Log(level, default, message, exception, static (text, _) => text);
}
