/*
 * Receives damage commands for all entities and acts on those that name its owner. The push runs
 * along the ground, from the point of damage toward the hero, with ShakePower as its length.
 */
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

        var away = (Owner.GetTransformComponent().Position - command.DamagePosition.AsVector).XZ;
        // An offset of (3, 4) gives 25 and the direction (0.6, 0.8). At a distance of about 1e-9
        // or less there is no usable direction and dividing by zero would give NaN, so a fixed one
        // is taken.
        var squared = (double)away.X * away.X + (double)away.Y * away.Y;
        effects?.Shake((squared > 1e-18 ? away / (float)Math.Sqrt(squared) : -Vector2.UnitX) * command.ShakePower);
    }
}
