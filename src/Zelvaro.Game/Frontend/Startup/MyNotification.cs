using SDK.Android;

namespace App.GUI;

/// <summary>The way to the phone's local notifications. The plug-in's class is reached through the Java bridge.</summary>
public static class MyNotification
{
    public static void SendPush(string title, string des, int timeDelay, bool isSpecial, string callBack)
    {
        int id = World.Current.Random.Integer(0, int.MaxValue);
        NotificationData data = NotificationData.GetInstance();
        data.notificationID.Add(id);
        data.SaveInstance();
        Call(isSpecial ? "startSpecial" : "start", Context, id, title, des, 1, timeDelay, callBack);
    }

    public static void CancelAllDisplayNotification() => Call("clearAllNotification", Context);

    public static void CancelAllScheduleNotification()
    {
        NotificationData data = NotificationData.GetInstance();
        foreach (int id in data.notificationID)
        {
            Call("CancelScheduledNotification", Context, id);
        }

        data.notificationID.Clear();
        data.SaveInstance();
    }

    /// <summary>The callback text of the reminder that started the game, once; then empty.</summary>
    public static string GetNotificationCallback() =>
        World.Current.Host.JavaBridge?.CallStatic<string>(Utils.NotificationClass, "takeCallback") ?? "";

    private static object? Context => World.Current.Host.JavaBridge?.CurrentActivity;

    private static void Call(string method, params object?[] arguments) =>
        World.Current.Host.JavaBridge?.CallStatic(Utils.NotificationClass, method, arguments);
}
