namespace Parvel.LocalServer;

/// <summary>An entity that acts as it falls executes every ability that it holds, ready or not, the moment its health runs out.</summary>
public sealed class LastActRule : Rule, IReactGlobalCommand<DiedCommand>
{
    public override RuleStage Stage => RuleStage.Effects;

    public void CommandGlobalReact(DiedCommand death)
    {
        var victim = death.Victim;
        if (
            !victim.TryGetSystem(out ExecuteAbilitiesWhenReachZeroHealthSystem _)
            || victim.GetAbilitiesHolderComponent() is not { } holder
        )
            return;

        foreach (var ability in holder.Abilities.ToArray())
        {
            if (!ability.ContainsMask<PassiveAbilityTag>())
                Match.Rule<AbilityRule>().UseRegardless(ability);
        }
    }
}
