/*
 * Checks that separately made registries hold equal but unshared maps, that those maps keep a set
 * order, and that a replacement blueprint copies its tree's id into the component it fills. Place
 * turns a key into its position in the map's enumeration, so the order can be compared.
 */
using QOVAFramework.AI;

namespace Parvel.Game.Tests;

/// <summary>The registry of blueprints and the blueprints whose filling step is their own.</summary>
public sealed class BluePrintRegistryTests
{
    [Fact]
    public void Each_registry_builds_its_own_maps_in_the_same_orders()
    {
        var first = new BluePrintsProvider();
        var second = new BluePrintsProvider();

        Assert.NotSame(first.Components, second.Components);
        Assert.NotSame(first.Systems, second.Systems);
        Assert.Equal(first.Components, second.Components);
        Assert.Equal(first.Systems, second.Systems);

        // Components by character code, so upper case comes first; systems by name ignoring case.
        Assert.True(
            Place(first.Components, typeof(AIStrategyComponent))
                < Place(first.Components, typeof(AbilitiesDelayAfterBreakComponent))
        );
        Assert.True(
            Place(first.Systems, typeof(AbilitiesExecutionGlobalSystem))
                < Place(first.Systems, typeof(AIDebugGlobalSystem))
        );
        // Ignoring case, the names match up to "actions", and then 'g' precedes 'h'. By character
        // code the capital 'S' would put ActionShoot first.
        Assert.True(
            Place(first.Systems, typeof(ActionsGlobalSystem))
                < Place(first.Systems, typeof(ActionShootCatapultAbilitySystem))
        );
    }

    [Fact]
    public void A_replacement_blueprint_stores_its_trees_id_or_nothing()
    {
        var steered = new PlayerReplacementComponentBluePrint { behaviourTree = new BehaviourTree { ID = 4711 } };

        Assert.Equal(4711, steered.GetFilledTemplate().BotBehaviourID);
        Assert.Equal(0, new PlayerReplacementComponentBluePrint().GetFilledTemplate().BotBehaviourID);
    }

    /// <summary>
    /// Both keys compared must be in the map, since IndexOf gives -1 for one that is not.
    /// </summary>
    private static int Place(IReadOnlyDictionary<Type, Type> map, Type key) => map.Keys.ToList().IndexOf(key);
}
