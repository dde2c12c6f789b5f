/*
 * Copies authored buffering into the component's runtime settings, keyed by counter id. A counter
 * with no entry gets the default when GetSetting looks it up.
 */
namespace QOVAFramework.Engine;

public partial class BufferCountersSettingsBluePrint
{
    public EngineBufferCounterDefaultSetting DefaultSetting = new();
    public EngineBufferCounterSetting[] Counters = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.DefaultSetting = DefaultSetting.ToSetting();
        // A fresh map keeps entries of an earlier fill from surviving.
        component.CounterSetting = [];
        // Of two entries for one counter, the later wins.
        foreach (var entry in Counters)
            component.CounterSetting[entry.Counter.Id] = entry.ToSetting();
    }
}

/// <summary>The authored buffering of every counter that has no setting of its own.</summary>
public class EngineBufferCounterDefaultSetting
{
    public float BufferTime;
    public CounterBufferMergeType BufferMergeType;
    public bool IgnoreBufferReleaseFlag;

    public BufferCounterSetting ToSetting() => new(BufferTime, BufferMergeType, IgnoreBufferReleaseFlag);
}

/// <summary>The authored buffering of one counter.</summary>
public sealed class EngineBufferCounterSetting : EngineBufferCounterDefaultSetting
{
    /// <summary>
    /// Serves only as the key; the inherited ToSetting leaves it out.
    /// </summary>
    public required CounterBP Counter;
}
