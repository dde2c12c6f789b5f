/*
 * Keeps the owner's current class, tier and level beside the previous ones, and sends both sets in
 * one CharacterGradeWillChangeCommand. A class sync or a step of the owner's counter can lead to
 * an announcement. The owner's death tag only resets the tier, without announcing it.
 */
namespace Systems;

/// <summary>Tells the world when its character's class, tier or level changes. Using a machine is no such change.</summary>
public sealed class CharacterGradeCacheSystem
    : BaseSystem,
        IClientSide,
        IReactComponentGlobal<DeathTagComponent>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.StepCommand>>
{
    private int actualClass;
    private int previousClass;
    private int actualTier;
    private int previousTier;
    private int actualLevel;
    private int previousLevel;

    public override void InitSystem()
    {
        if (Owner.TryGetQovaComponent(out ClassInfoComponent? classes))
            classes.AfterSyncEvent += () => OnClassSynced(classes.GetActualClass());
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (component.Owner.GUID == Owner.GUID)
            actualTier = ClassTierIdentifierMap.ClassTier_Default;
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.StepCommand> command)
    {
        // The command is global, so other characters' steps arrive here too.
        if (command.Owner.GUID != Owner.GUID)
            return;

        // The cast drops any fraction: 3.9 becomes 3.
        actualLevel = (int)command.NewValue;
        AnnounceGrade();
    }

    private void OnClassSynced(ClassAndTierInfo actual)
    {
        // Taken on every sync, announced or not. Going from a hero class to a machine and back
        // makes two syncs, each with the machine on one side, so neither is announced.
        previousClass = actualClass;
        (actualClass, actualTier) = actual;
        if (ClassAndTierInfo.IsHeroClass(actualClass) && ClassAndTierInfo.IsHeroClass(previousClass))
            AnnounceGrade();
    }

    private void AnnounceGrade()
    {
        // The previous values move up only after the command is built, since it carries both sets.
        Owner.World?.Command(
            new CharacterGradeWillChangeCommand(
                Owner,
                actualClass,
                previousClass,
                previousTier,
                actualTier,
                previousLevel,
                actualLevel
            )
        );
        (previousClass, previousTier, previousLevel) = (actualClass, actualTier, actualLevel);
    }
}
