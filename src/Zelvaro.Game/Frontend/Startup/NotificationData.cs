using System.Text.Json;

namespace App.GUI;

/// <summary>The ids of the reminders that are scheduled and not yet cancelled, kept under "notification_data".</summary>
public sealed class NotificationData
{
    private const string Key = "notification_data";

    public List<int> notificationID { get; set; } = [];

    /// <summary>The stored record; none, or a broken one, gives an empty record.</summary>
    public static NotificationData GetInstance()
    {
        string stored = World.Current.Preferences.ReadString(Key);
        if (stored == "")
        {
            return new NotificationData();
        }

        try
        {
            return JsonSerializer.Deserialize<NotificationData>(stored) ?? new NotificationData();
        }
        catch (JsonException)
        {
            Log.Warning("The stored reminders cannot be read, so none are known.");
            return new NotificationData();
        }
    }

    public void SaveInstance() => World.Current.Preferences.WriteString(Key, ToJson());

    public string ToJson() => JsonSerializer.Serialize(this);
}
