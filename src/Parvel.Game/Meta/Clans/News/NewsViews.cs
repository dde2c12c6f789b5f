/*
 * Draws the clan news tab: a daily message panel switched by state, and a container of news rows
 * cloned from a prefab. The tab creates and fills each row and writes its age once; after that the
 * age moves on only when UpdateTime is called again. Clearing the tab destroys the container's
 * children, so rows handed out earlier must not be used afterwards.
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
        set
        {
            icon.Sprite = value;
            icon.SceneObject.SetActive(value is not null);
        }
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
        set => timestampDate = DateTime.UnixEpoch.AddMilliseconds(value);
    }

    public void UpdateTime()
    {
        var age = DateTime.UtcNow - timestampDate;
        // A timestamp ahead of the local clock, say by 3 seconds, gives a negative age, which is
        // shown as zero.
        timer.Text = ClanTimes.Age(age < TimeSpan.Zero ? TimeSpan.Zero : age);
    }
}

/// <summary>The news tab: the announcement above, the clan's history below.</summary>
public sealed class MyClanNewsTabMonoComponent : ClanPanelViewMonoComponent
{
    /// <summary>
    /// The numeric value is the index given to the state group (Message 0, NoMessage 1, LeaderView
    /// 2), so the order matters.
    /// </summary>
    public enum DailyMessage
    {
        Message,
        NoMessage,
        LeaderView,
    }

    public required Label dailyMessage;
    public required Button dailyMessageButton;
    public required ClanNewsItemMonoComponent clanNewsPrefab;
    public required SceneObject context;
    public required StateGroup dailyMessageState;

    public void DailyMessageChangeState(DailyMessage state) => dailyMessageState.State = (int)state;

    public void DailyMessageAddListener(Action listener) => dailyMessageButton.Clicked.Add(listener);

    public void DailyMessageRemoveListener(Action listener) => dailyMessageButton.Clicked.Remove(listener);

    public void Clear() => context.DestroyChildren();

    public ClanNewsItemMonoComponent CreateNews(long id, Sprite? icon, string title, string text, long timestamp)
    {
        var item = clanNewsPrefab.Instantiate(context);
        item.SceneObject.SetActive(true);
        (item.Id, item.Icon, item.Title, item.Text, item.Timestamp) = (id, icon, title, text, timestamp);
        // Needs the timestamp set above; without it the age would be counted from year 1.
        item.UpdateTime();
        return item;
    }
}
