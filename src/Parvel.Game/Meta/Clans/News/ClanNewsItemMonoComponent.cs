/*
 * Shows one news item and rewrites its age whenever UpdateTime is called; the setters only store
 * or display what they are given.
 */
namespace Components;

/// <summary>One piece of the clan's news, with its age.</summary>
public sealed class ClanNewsItemMonoComponent : Behaviour
{
    public required Image icon;
    public required Label title;
    public required Label text;
    public required Label timer;
    private DateTime timestampDate;

    public long Id { get; set; }

    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }

    public string Title
    {
        set => title.Text = value;
    }

    public string Text
    {
        set => text.Text = value;
    }

    public long Timestamp
    {
        // Milliseconds since the Unix epoch, in UTC: 60000 is one minute past midnight on 1
        // January 1970.
        set => timestampDate = DateTime.UnixEpoch.AddMilliseconds(value);
    }

    public void UpdateTime()
    {
        var age = Time.UtcNow - timestampDate;
        // An item stamped three seconds ahead of the clock counts as age zero, written as "now".
        timer.Text = ClanTimes.Age(age < TimeSpan.Zero ? TimeSpan.Zero : age);
    }
}
