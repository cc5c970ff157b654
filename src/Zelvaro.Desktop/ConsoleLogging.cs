using Microsoft.Extensions.Logging;

namespace Zelvaro.Desktop;

/// <summary>
/// The console's log, set up on a thread of its own while the window opens, since setting it up takes a good part of a start.
/// What is logged before it is ready waits for it.
/// </summary>
internal sealed class ConsoleLogging : ILogger, IDisposable
{
    private readonly Task<(ILoggerFactory Factory, ILogger Logger)> _setUp = Task.Factory.StartNew(
        static () =>
        {
            ILoggerFactory factory = LoggerFactory.Create(log => log.AddSimpleConsole(console => console.SingleLine = true));
            return (factory, factory.CreateLogger(Zelvaro.Engine.Platform.Host.ProductName));
        },
        TaskCreationOptions.LongRunning);

    private ILogger Logger => _setUp.Result.Logger;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => Logger.BeginScope(state);

    public bool IsEnabled(LogLevel logLevel) => Logger.IsEnabled(logLevel);

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Logger.Log(logLevel, eventId, state, exception, formatter);

    /// <summary>Writes out what is still queued.</summary>
    public void Dispose() => _setUp.Result.Factory.Dispose();
}
