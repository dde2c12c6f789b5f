namespace Components;

/// <summary>For how many seconds a hiding hero stays revealed, and from how near one is seen anyway.</summary>
public sealed class HideGlobalSettings : BaseComponent
{
    [Field(0)]
    public float DurationAfterActionDeclassified = 0.2f;

    [Field(1)]
    public float DurationBushEntryDeclassified = 0.5f;

    [Field(2)]
    public float DurationSmokeEntryDeclassified = 0.5f;

    [Field(3)]
    public float ObservationRadius = 2;

    public override void Clone(IComponent from)
    {
        var source = (HideGlobalSettings)from;
        DurationAfterActionDeclassified = source.DurationAfterActionDeclassified;
        DurationBushEntryDeclassified = source.DurationBushEntryDeclassified;
        DurationSmokeEntryDeclassified = source.DurationSmokeEntryDeclassified;
        ObservationRadius = source.ObservationRadius;
    }
}
