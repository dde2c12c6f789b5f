namespace Systems;

/// <summary>Shorthands for a sender that asks its own sound collection for a trigger.</summary>
public static class SoundTriggerExtensions
{
    public static void PlaySound(this EntityRef sender, int trigger, EntityRef target = default) =>
        sender.World.Command(new PlaySoundByIdCommand(trigger, sender, target));

    public static void StopSound(this EntityRef sender, int trigger, EntityRef target = default) =>
        sender.World.Command(new StopSoundByIdCommand(trigger, sender, target));

    /// <summary>The hero that owns an ability; empty for anything else.</summary>
    public static EntityRef AbilityUser(this EntityRef ability) =>
        ability.TryGetQovaComponent(out AbilityOwnerComponent owner) && owner.TryGetAbilityOwner(out var user)
            ? user
            : default;
}
