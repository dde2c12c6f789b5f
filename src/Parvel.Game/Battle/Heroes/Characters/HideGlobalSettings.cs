namespace Components;

/// <summary>For how many seconds a hiding hero stays revealed, and from how near one is seen anyway.</summary>
public sealed class HideGlobalSettings : BaseComponent
{
    public float DurationAfterActionDeclassified = 0.2f;
    public float DurationBushEntryDeclassified = 0.5f;
    public float DurationSmokeEntryDeclassified = 0.5f;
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
