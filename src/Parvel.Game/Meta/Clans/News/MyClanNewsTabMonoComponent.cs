/*
 * Creates news rows under context and switches the announcement's display between its states. It
 * keeps no list of the rows, so the caller holds what CreateNews returns and refreshes the ages
 * itself.
 */
namespace Components;

/// <summary>The news tab: the announcement above, the clan's history below.</summary>
public sealed class MyClanNewsTabMonoComponent : ClanPanelViewMonoComponent
{
    /// <summary>
    /// Cast to int as the state group's index, so the order of the values matters.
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

    /// <summary>
    /// Destroys the rows on screen only; a caller that keeps references must drop them too.
    /// </summary>
    public void Clear() => context.DestroyChildren();

    public ClanNewsItemMonoComponent CreateNews(long id, Sprite? icon, string title, string text, long timestamp)
    {
        var item = clanNewsPrefab.Instantiate(context);
        item.SceneObject.SetActive(true);
        (item.Id, item.Icon, item.Title, item.Text, item.Timestamp) = (id, icon, title, text, timestamp);
        // Comes after Timestamp is set, since the age is worked out from it.
        item.UpdateTime();
        return item;
    }
}
