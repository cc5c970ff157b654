using Microsoft.Extensions.Logging;

namespace Zelvaro.Engine;

/// <summary>A log that keeps what it is told, for runs that check it.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly Lock _gate = new();
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];

    /// <summary>Everything logged so far, at any level.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_gate)
            {
                return [.. _lines];
            }
        }
    }

    /// <summary>Hands over the errors logged since the last call.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (_gate)
        {
            string[] taken = _errors.Count == 0 ? [] : [.. _errors];
            _errors.Clear();
            return taken;
        }
    }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string line = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        lock (_gate)
        {
            _lines.Add(line);
            if (logLevel >= LogLevel.Error)
            {
                _errors.Add(line);
            }
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
