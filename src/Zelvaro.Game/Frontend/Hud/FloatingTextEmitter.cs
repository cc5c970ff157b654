namespace App.GUI;

/// <summary>Shows short notices that rise and go; colour and stay time are taken and ignored, the pool's notices all look alike.</summary>
public sealed class FloatingTextEmitter : Component
{
    public void Add(object value, Rgba color, float stayTime)
    {
        if (!Enabled || value is 0 or 0f)
        {
            return;
        }

        string text = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        Log.Info($"Notice: {text}");
        PoolManager._instance?.Create(text);
    }
}
