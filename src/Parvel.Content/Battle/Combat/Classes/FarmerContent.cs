/*
 * Sets up the Farmer with base stats, one melee swing and an untiered passive that adds 100
 * percent to passive healing, so nothing here depends on a tier.
 */
namespace Parvel.Content;

/// <summary>Everyone's first class: a pitchfork, and a quick recovery.</summary>
public sealed class FarmerContent() : ClassModule(ClassIdentifierMap.DefaultClass, "Farmer")
{
    protected override (float Health, float Damage, float Speed) Stats => (1000, 100, 5.5f);

    protected override void DefineAbilities()
    {
        MeleeAttack(cooldown: 0.65f, reach: 2.4f, arc: 80, Color.White);
        Untiered("Ability_Farmer_SpecialPassive_Base", Presets.Passive, AbilityTypeIdentifierMap.Peculiarity, "passive")
            .Boosts(Boost.Percent(CountersMap.PassiveHealingAmount, 100));
    }
}
