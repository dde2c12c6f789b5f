namespace Components;

/// <summary>Shows the timer of the foremost status, and the name of the foremost one that has a name.</summary>
public sealed class EntityStatusView : Behaviour
{
    /// <summary>The duration of a status that lasts until it is removed.</summary>
    public const float Endless = float.MaxValue;

    private const int NoStatus = 0;
    private const int NameAndTimer = 1;
    private const int TimerOnly = 2;

    /// <summary>By falling priority, and among equals the oldest first.</summary>
    private readonly List<ActiveStatusData> activeStatuses = [];

    public required StateGroup nickStatusGroup { get; init; }

    /// <summary>The fill of the timer's track, which is its parent.</summary>
    public required Image timerSlider { get; init; }
    public required Label localizeText { get; init; }

    public void AddStatus(ActiveStatusData status)
    {
        if (activeStatuses.Exists(held => held.StatusId == status.StatusId))
            return;

        activeStatuses.Insert(activeStatuses.FindLastIndex(held => held.Priority >= status.Priority) + 1, status);
        ShowForemost();
    }

    public void RemoveStatus(int statusHash)
    {
        activeStatuses.RemoveAll(held => held.StatusId == statusHash);
        ShowForemost();
    }

    public void DisableStatusView() => nickStatusGroup.State = NoStatus;

    protected override void OnWake() => ShowForemost();

    protected override void OnUpdate()
    {
        foreach (var status in activeStatuses)
            status.TimePassed += Time.Delta;

        if (activeStatuses is [var foremost, ..])
            timerSlider.FillAmount = foremost.SliderValue;
    }

    private void ShowForemost()
    {
        if (activeStatuses is not [var foremost, ..])
        {
            DisableStatusView();
            return;
        }

        var named = activeStatuses.Find(status => (status.ShowType & ShowType.Text) != 0);
        localizeText.Term = named?.LocalizeKey;
        (timerSlider.Color, timerSlider.FillAmount) = (foremost.SliderColor, foremost.SliderValue);
        nickStatusGroup.State = named is null ? TimerOnly : NameAndTimer;
    }

    /// <summary>A status on show. Times are seconds.</summary>
    public sealed class ActiveStatusData
    {
        public int StatusId { get; init; }
        public string? LocalizeKey { get; init; }
        public int Priority { get; init; }
        public float Time { get; set; }
        public float TimePassed { get; set; }
        public ShowType ShowType { get; init; }
        public Color SliderColor { get; init; }

        /// <summary>The share of its time that is left; none for an endless status.</summary>
        public float SliderValue => Time is Endless or <= 0 ? 0 : Maths.Clamp01(1 - TimePassed / Time);
    }
}
