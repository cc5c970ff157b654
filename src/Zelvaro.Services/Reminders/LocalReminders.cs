namespace Zelvaro.Services.Reminders;

/// <summary>Stands in for the phone's local notifications: reminders are kept with their due times, and one that falls due gives its callback text once.</summary>
public sealed class LocalReminders(TimeProvider calendar) : ILocalService
{
    private readonly List<Reminder> _scheduled = [];
    private readonly Lock _guard = new();
    private string _callback = "";

    public IReadOnlyList<Reminder> Scheduled
    {
        get
        {
            lock (_guard)
            {
                return [.. _scheduled];
            }
        }
    }

    public object? Call(string method, object?[] arguments)
    {
        lock (_guard)
        {
            switch (method)
            {
                case "start" or "startSpecial":
                    DateTimeOffset due = calendar.GetUtcNow().AddSeconds(Convert.ToInt32(arguments[5]));
                    _scheduled.Add(new Reminder((int)arguments[1]!, arguments[2] as string ?? "", arguments[3] as string ?? "", due, arguments[6] as string ?? ""));
                    return null;
                case "clearAllNotification":
                    return null;
                case "CancelScheduledNotification":
                    _scheduled.RemoveAll(reminder => reminder.Id == (int)arguments[1]!);
                    return null;
                case "takeCallback":
                    (string callback, _callback) = (_callback, "");
                    return callback;
                default:
                    throw new MissingMethodException(nameof(LocalReminders), method);
            }
        }
    }

    /// <summary>Takes the reminders that have fallen due; the last one's callback text waits for the game to ask for it.</summary>
    public IReadOnlyList<Reminder> TakeDue()
    {
        lock (_guard)
        {
            DateTimeOffset now = calendar.GetUtcNow();
            Reminder[] due = [.. _scheduled.Where(reminder => reminder.Due <= now)];
            _scheduled.RemoveAll(reminder => reminder.Due <= now);
            if (due.Length > 0)
            {
                _callback = due[^1].Callback;
            }

            return due;
        }
    }
}
