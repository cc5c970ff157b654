namespace Zelvaro.Desktop;

/// <summary>
/// Finds the clicks of one mouse button that the window's state never showed: the window library keeps only whether the button is
/// down at each poll, so a press that is released again before the poll leaves no trace there. The system's own record of the
/// button, which may run a poll ahead of the window's, says how many clicks there were.
/// </summary>
internal sealed class ClickLedger
{
    private int _presses, _clicks, _accounted;
    private bool _held;

    /// <summary>The system saw the button go down over the window.</summary>
    public void Pressed()
    {
        _presses++;
        _held = true;
    }

    /// <summary>The system saw the button come up. A release of a press made elsewhere is no click.</summary>
    public void Released()
    {
        _clicks += _held ? 1 : 0;
        _held = false;
    }

    /// <summary>Call once a poll, with the button's state in the window: how many whole clicks the window has not shown.</summary>
    public int TakeMissed(bool downInWindow)
    {
        if (downInWindow)
        {
            // The window shows this press, and whatever came before it is too late to report now.
            _accounted = _presses;
            return 0;
        }

        int missed = Math.Max(_clicks - _accounted, 0);
        _accounted = Math.Max(_accounted, _clicks);
        return missed;
    }
}
