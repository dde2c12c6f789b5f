/*
 * Each modifier in the ability's own collection is sent to the recipient as an add command on
 * enabling and a remove command on disabling. Active and passive abilities share this path. The
 * recipient is the command's owner or, if that is not alive, the ability's owner; with neither,
 * nothing is sent.
 */
namespace Systems;

/// <summary>Hands an ability's modifiers to its user while the ability is enabled.</summary>
public sealed class ApplyModifiersAbilitySystem
    : BaseSystem,
        IServerSide,
        IReactCommand<ExecuteAbilityInternalCommand>,
        IReactCommand<ExecutePassiveAbilityCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) => Apply(command.Owner, command.Enabled);

    public void CommandReact(ExecutePassiveAbilityCommand command) => Apply(command.Owner, command.Enabled);

    private void Apply(EntityRef recipient, bool enabled)
    {
        if (!recipient.IsAlive() && !Owner.TryGetAbilityOwner(out recipient))
            return;
        if (!Owner.TryGetQovaComponent(out ModifiersCollectionComponent? collection))
            return;

        var isUnique = Owner.ContainsMask<IsUniqueModifierTagComponent>();
        for (var i = 0; i < collection.Modifiers.Count; i++)
        {
            var modifier = collection.Modifiers[i];
            // Removal matches by equality, so enabling and disabling must stamp the same owner and
            // unique flag. The stamp lands on a local copy of the struct.
            modifier.Data = modifier.Data.CopyWithOwner(Owner.GUID, isUnique);
            if (enabled)
                recipient.Command(new AddModifierCommand(modifier));
            else
                recipient.Command(new RemoveModifierCommand(modifier));
        }
    }
}
