namespace Zelvaro.Desktop.Tests;

public sealed class ClickLedgerTests
{
    /// <summary>
    /// Each poll is written as what the system reported ('p' press over the window, 'r' release), a colon, and whether the
    /// window showed the button down ('d') or up ('u'). The result is the clicks to be made up for, poll by poll.
    /// </summary>
    [Theory]
    [InlineData("pr:u", "1")] // press and release between two polls
    [InlineData("pr:u pr:u", "1 1")]
    [InlineData("prpr:u", "2")]
    [InlineData("p:d :d r:u", "0 0 0")] // a click held over a poll is the window's own
    [InlineData("p:u :d r:d :u", "0 0 0 0")] // the system a poll ahead of the window, at both ends
    [InlineData("pr:d :u", "0 0")] // the window saw it down before the release reached it
    [InlineData("prp:d r:u", "0 0")] // a quick click and a held one: the held one is shown, the quick one is too late
    [InlineData("r:u pr:u", "0 1")] // a release of a press made outside the window
    [InlineData(":d :u pr:u", "0 0 1")] // a press the system did not see over the window leaves the count in step
    public void Makes_up_for_exactly_the_clicks_that_the_window_never_showed(string polls, string expected)
    {
        var ledger = new ClickLedger();
        var missed = new List<int>();
        foreach (string poll in polls.Split(' '))
        {
            string[] parts = poll.Split(':');
            foreach (char happened in parts[0])
            {
                (happened == 'p' ? (Action)ledger.Pressed : ledger.Released)();
            }

            missed.Add(ledger.TakeMissed(downInWindow: parts[1] == "d"));
        }

        Assert.Equal(expected, string.Join(' ', missed));
    }
}
