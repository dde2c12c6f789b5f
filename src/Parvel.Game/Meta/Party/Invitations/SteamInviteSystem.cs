namespace Systems;

/// <summary>The desktop store's friends invitation, which this build does not offer: it leaves at once.</summary>
public sealed class SteamInviteSystem : BaseSystem, IClientSide
{
    public override void InitSystem() => Owner.RemoveQovaSystem(this);
}
