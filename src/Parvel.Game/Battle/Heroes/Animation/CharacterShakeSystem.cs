namespace Systems;

/// <summary>Knocks a hero's model away from each blow.</summary>
public sealed class CharacterShakeSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactGlobalNetworkCommand<SyncDamageCommand>
{
    private CharacterEffects? effects;

    public override void InitSystem() => effects = Owner.FindView<CharacterEffects>();

    public void CommandGlobalNetworkReact(SyncDamageCommand command, NetworkCommandContext context)
    {
        if (command.DamagedEntity != Owner.GUID)
            return;

        var away = (Owner.GetTransformComponent().Position - command.DamagePosition.AsVector).XZ.Normalized;
        effects?.Shake((away == Vector2.Zero ? -Vector2.UnitX : away) * command.ShakePower);
    }
}
