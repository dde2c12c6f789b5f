/*
 * Turns commands and tag changes from anywhere in the world into effects on characters and
 * turrets. Some go to the entity's own animation component, such as the healing look and the
 * level-up. The others are pooled views looked up by id in the global effect holder: Leave puts
 * one at the spot where the entity stands, while Attach parents it to the entity. Both go through
 * Spawn and are started without being awaited, so an entity may go before its view arrives.
 */
namespace Systems;

/// <summary>Shows what befalls characters and turrets: healing, promotion, death and return.</summary>
public sealed class CharacterFxGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactEntity,
        IReactGlobalCommand<CounterFXCommand>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>,
        IReactGlobalCommand<CharacterGradeWillChangeCommand>,
        IReactGlobalNetworkCommand<CharacterHealChestPickCommand>,
        IReactComponentGlobal<ResurrectedTagComponent>,
        IReactComponentGlobal<NeedHealTagComponent>,
        IReactComponentGlobal<PeriodicHealedAOETagComponent>,
        IReactComponentGlobal<FountainHealingTagComponent>
{
    private VFXGlobalHolderComponent FXComponent { get; set; } = null!;
    private FilterMask healingMasks;

    public override void InitSystem()
    {
        FXComponent = Owner.GetVFXGlobalHolderComponent();
        // The three tags that count as being healed; CheckHealing looks for any one of them.
        healingMasks = new(
            QMasks.NeedHealTagComponent,
            QMasks.PeriodicHealedAOETagComponent,
            QMasks.FountainHealingTagComponent
        );
    }

    public void CommandGlobalReact(CounterFXCommand command)
    {
        Owner.World.TryGetEntityByID(command.EntityID, out var entity);
        if (command.CounterId == CountersMap.Health)
            ChangeHealthReact(entity, command.CommandType);
        else if (command.CounterId == CountersMap.Step)
            ChangeLevelReact(entity);
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthCommand> command)
    {
        // Health commands of other entities, and those that leave health above zero, are passed
        // over.
        if (
            command.Owner.ContainsMask<CharacterTagComponent>()
            && command.Owner.GetCounterCollectionComponent().GetModifiedBaseValue(CountersMap.Health) <= 0
        )
            CharacterDeadEffect(command.Owner).Forget();
    }

    public void CommandGlobalReact(CharacterGradeWillChangeCommand command)
    {
        // An unchanged tier shows nothing, nor does a dead character. Going from 2 to 3 plays
        // SwitchClass, and from 3 to 2 the level-down effect.
        if (command.Tier == command.PreviousTier || command.Owner.ContainsMask<DeathTagComponent>())
            return;

        var effect =
            command.Tier > command.PreviousTier
                ? VisualEffectIdentifierMap.SwitchClass
                : VisualEffectIdentifierMap.TierLevelDownIdentifier;
        Attach(effect, command.Owner).Forget();
    }

    public void CommandGlobalNetworkReact(CharacterHealChestPickCommand command, NetworkCommandContext context)
    {
        if (Owner.World.TryGetEntityByID(command.Owner, out var picker) && !picker.ContainsMask<DeathTagComponent>())
            Attach(VisualEffectIdentifierMap.HealChest, picker).Forget();
    }

    public void ComponentReactGlobal(ResurrectedTagComponent component, ChangeTypes changeType)
    {
        // Only the tag's arrival counts; its removal must not play the resurrection again.
        if (changeType == ChangeTypes.Added && component.Owner.ContainsMask<CharacterTagComponent>())
            CharacterFastResurrectionEffect(component.Owner);
    }

    /// <summary>
    /// Added and removed tags are handled alike, since CheckHealing works the state out afresh from
    /// the tags present.
    /// </summary>
    public void ComponentReactGlobal(NeedHealTagComponent component, ChangeTypes changeType) =>
        CheckHealing(component.Owner);

    public void ComponentReactGlobal(PeriodicHealedAOETagComponent component, ChangeTypes changeType) =>
        CheckHealing(component.Owner);

    public void ComponentReactGlobal(FountainHealingTagComponent component, ChangeTypes changeType) =>
        CheckHealing(component.Owner);

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        // Reacts to a turret leaving the world. Leave reads the transform before its first wait,
        // while the turret is still at hand.
        if (!isAdded && entity.ContainsMask<TurretTagComponent>())
            TurretDeadEffect(entity).Forget();
    }

    /// <summary>A rise of health flashes the cure once; a fall shows nothing here.</summary>
    private static void ChangeHealthReact(EntityRef entity, FXCommandType change)
    {
        if (change == FXCommandType.Once)
            entity.GetCharacterAnimationComponent()?.HealOnce();
    }

    private static void ChangeLevelReact(EntityRef entity)
    {
        if (entity.TryGetAmount(CountersMap.Step, out _))
            entity.GetCharacterAnimationComponent()?.LevelUpFx();
    }

    private void CharacterFastResurrectionEffect(EntityRef character)
    {
        character.GetCharacterAnimationComponent()?.OnFastResurrection();
        // The explosion is kept even if the character has gone by the time its view is ready.
        Attach(VisualEffectIdentifierMap.ResurrectionExplosion, character, releaseIfGone: false).Forget();
    }

    // The wreck stays where the turret stood: nothing to colour, play or follow.
    private async Task TurretDeadEffect(EntityRef turret) => await Leave(VisualEffectIdentifierMap.DeadTurret, turret);

    /// <summary>
    /// Healing ends only with the last tag: a character with both NeedHeal and FountainHealing that
    /// loses one keeps the look.
    /// </summary>
    private void CheckHealing(EntityRef entity) =>
        entity.GetCharacterAnimationComponent()?.SetAnimationHealing(entity.ContainsAnyFromMask(healingMasks));

    private async Task CharacterDeadEffect(EntityRef character)
    {
        // The side is read before the wait, as the character may be gone once the view has loaded.
        var isFriendly = character.IsFriendlyToMainCharacterOrObserver();
        var view = await Leave(VisualEffectIdentifierMap.DeadCharacter, character);
        // No view, or one without a particle manager, leaves nothing to colour or play.
        if (view?.Get<ParticleSystemManager>() is not { } particles)
            return;

        particles.SetSide(isFriendly);
        particles.Play();
    }

    /// <summary>Plays an effect on the spot where the entity stands now.</summary>
    private async Task<SceneObject?> Leave(int effect, EntityRef entity) =>
        entity.GetTransformComponent()?.Transform is { } place
            ? await Spawn(effect, new InstantiationArgs(place.Position, place.Rotation))
            : null;

    /// <param name="releaseIfGone">Whether a view that comes after its entity has gone goes straight back to its pool.</param>
    private async Task Attach(int effect, EntityRef entity, bool releaseIfGone = true)
    {
        if (entity.GetTransformComponent()?.Transform is not { } parent)
            return;

        // The pools are fetched before the wait, so that the late release does not have to go
        // through Owner.
        var pools = Owner.World.Pools;
        var view = await Spawn(effect, new InstantiationArgs(parent));
        if (releaseIfGone && !entity.IsAlive())
            pools.ReleaseView(view);
    }

    /// <summary>
    /// Gives null when the holder has no entry for the id or the entry has no view, so callers must
    /// expect null.
    /// </summary>
    private async Task<SceneObject?> Spawn(int effect, InstantiationArgs placement) =>
        FXComponent.TryGetRawData(effect, out var data) && data.HasView
            ? await Owner.World.Pools.GetViewFromPool(data.assetReference, placement)
            : null;
}
