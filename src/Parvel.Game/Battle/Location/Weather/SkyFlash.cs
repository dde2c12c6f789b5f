namespace Components;

/// <summary>Lights the sky when its clip says that the bolt strikes.</summary>
public sealed class SkyFlash : Behaviour
{
    public const string StrikeEvent = nameof(Strike);

    public void Strike() => Weather.Current?.Flash();
}
