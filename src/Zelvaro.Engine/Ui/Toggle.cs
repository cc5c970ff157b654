namespace Zelvaro.Engine.Ui;

/// <summary>A button that a click turns on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool On
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    private protected override void Click()
    {
        On = !On;
        base.Click();
    }
}
