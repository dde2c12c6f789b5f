namespace Components;

public enum CounterBufferMergeType
{
    None,
    SoftMerge,
    HardMerge,
}

/// <summary>How the changes of one counter are held back and merged before they are sent.</summary>
public record struct BufferCounterSetting(
    [Field(0)] float BufferTime,
    [Field(1)] CounterBufferMergeType BufferMergeType,
    [Field(2)] bool IgnoreBufferReleaseFlag
);

/// <summary>A server's settings for buffering counter changes.</summary>
public sealed class BufferCountersSettings : BaseComponent, IServerSide
{
    [Field(0)]
    public BufferCounterSetting DefaultSetting;

    [Field(1)]
    public Dictionary<int, BufferCounterSetting> CounterSetting = [];
}

public static class BufferCountersSettingsExtensions
{
    public static BufferCounterSetting GetSetting(this BufferCountersSettings settings, int counterId) =>
        settings.CounterSetting.GetValueOrDefault(counterId, settings.DefaultSetting);
}
