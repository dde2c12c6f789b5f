namespace Components;

/// <summary>What a widget shows of a status.</summary>
[Flags]
public enum ShowType
{
    Time = 1,
    Text = 2,
    ShowAll = Time | Text,
}

/// <summary>Which statuses the local hero's widget shows, and how.</summary>
public sealed class StatusWidgetConfigComponent : BaseComponent, IAfterEntityInit
{
    public List<StatusConfig> _statusConfigs = [];

    public IReadOnlyDictionary<int, StatusConfig> StatusConfigs { get; private set; } =
        new Dictionary<int, StatusConfig>();

    public void AfterEntityInit() => StatusConfigs = _statusConfigs.ToDictionary(config => config.StatusId.Id);

    public override void Clone(IComponent from) => _statusConfigs = ((StatusWidgetConfigComponent)from)._statusConfigs;

    /// <param name="Priority">The larger wins.</param>
    public sealed record StatusConfig(
        StatusIdentifier StatusId,
        string? NameLocalizeKey,
        int Priority,
        ShowType Type,
        Color SliderColor
    );
}
