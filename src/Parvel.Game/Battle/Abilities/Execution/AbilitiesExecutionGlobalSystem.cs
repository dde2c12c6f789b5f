/*
 * Carries ability use both ways between the local player and the server. A local request must pass
 * the input lock and the lookups of ability and target; it then reaches the ability as an execute
 * command followed by a predict command. The server's response to a local use arrives later and
 * becomes a confirm or a cancel. A notification about a sender's ability has no earlier prediction
 * to settle, so predict and confirm are sent back to back.
 */
namespace Systems;

/// <summary>Starts the local player's abilities, and passes the server's word on any ability to that ability.</summary>
public sealed class AbilitiesExecutionGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ExecuteAbilityClientCommand>,
        IReactGlobalCommand<InputLockStateCommand>,
        IReactGlobalNetworkCommand<AbilityResponseCommand>,
        IReactGlobalNetworkCommand<AbilityNotificationCommand>
{
    private bool inputIsLocked;

    /// <summary>Finds an ability of a character, by default the local one.</summary>
    public static bool TryGetAbility(int type, out EntityRef ability, EntityRef character = default) =>
        (character.IsAlive() ? character : LazyMainCharacter.Get()).TryGetAbility(type, out ability);

    public void CommandGlobalReact(InputLockStateCommand command) => inputIsLocked = command.State;

    public void CommandGlobalReact(ExecuteAbilityClientCommand command)
    {
        if (inputIsLocked || !TryGetAbility(command.Type, out var ability))
            return;

        // An ability may be used before anything has initialised it, and its systems must be ready
        // before the commands below reach them.
        if (!ability.IsInited())
            ability.InitCrossPlatform();

        var hero = LazyMainCharacter.Get();
        if (!TryGetActionTarget(ability, hero, out var target))
            return;

        Aim(ability, command.Direction);
        ability.Command(new ExecuteAbilityCommand(target, hero, Enabled: true));
        ability.Command(new AbilityPredictExecuteCommand(hero, target));
        // The aim may go only after both commands, since SendAbilityIntentionsSystem reads it
        // while reacting to the execution. Left in place, it would raise the error in Aim on the
        // next use.
        ability.RemoveQovaComponent<AbilityDirectionComponent>();
    }

    public void CommandGlobalNetworkReact(AbilityResponseCommand command, NetworkCommandContext context)
    {
        if (!TryGetAbility(command.Type, out var ability))
            return;

        // The lookup's result is not checked, so the ability still gets its confirm or cancel when
        // the target id is unknown.
        Owner.World.TryGetEntityByID(command.Target, out var target);
        if (command.Result)
            ability.Command(new AbilityPredictConfirmCommand(LazyMainCharacter.Get(), target));
        else
            ability.Command(new AbilityPredictCancelCommand(LazyMainCharacter.Get(), target));
    }

    public void CommandGlobalNetworkReact(AbilityNotificationCommand command, NetworkCommandContext context)
    {
        if (
            !Owner.World.TryGetEntityByID(command.Sender, out var sender)
            || !sender.TryGetAbility(command.Type, out var ability)
        )
            return;

        Owner.World.TryGetEntityByID(command.Target, out var target);
        if (!ability.IsInited())
            ability.Init();

        ability.Command(new AbilityPredictExecuteCommand(sender, target));
        ability.Command(new AbilityPredictConfirmCommand(sender, target));
    }

    /// <summary>Only an interaction has a target, and it cannot do without one.</summary>
    private bool TryGetActionTarget(EntityRef ability, EntityRef hero, out EntityRef target)
    {
        target = default;
        // Without the tag the first operand is true, so the ability goes ahead with a default
        // target. With it, the hero's action target must exist in the world; a hero lacking that
        // component is looked up by Guid.Empty.
        return !ability.ContainsMask<ActionAbilityTagComponent>()
            || Owner.World.TryGetEntityByID(hero.GetActionTargetComponent()?.Target ?? Guid.Empty, out target);
    }

    private void Aim(EntityRef ability, Vector2 direction)
    {
        if (ability.ContainsMask<AbilityDirectionComponent>())
        {
            Owner.World.Debug.LogError($"Ability {ability} already have AbilityDirectionComponent!");
            ability.RemoveQovaComponent<AbilityDirectionComponent>();
        }

        // A self-targeted ability drops the player's aim: (0.6, 0.8) is stored as (0, 0), while
        // any other ability stores it unchanged.
        ability.GetOrAddComponent<AbilityDirectionComponent>().Direction = ability.GetTargetedAbilityTagComponent()
            is { isSelf: true }
            ? Vector2.Zero
            : direction;
    }
}
