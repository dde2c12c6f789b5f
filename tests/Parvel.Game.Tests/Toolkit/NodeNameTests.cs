/*
 * Checks that nodes and predicates authored by name turn the name into the id or hash they work
 * with. Each test sets a name, calls the change handler that an editor would trigger, and reads
 * the stored number. A name that is not found must leave the earlier number alone, so the order of
 * valid and invalid names in the tests matters.
 */
using Strategies;

namespace Parvel.Game.Tests;

public sealed class NodeNameTests
{
    [Fact]
    public void Nodes_authored_by_name_find_the_counter_or_system_of_that_name_and_keep_theirs_for_an_unknown_one()
    {
        // The ids start at 0, so any other number afterwards comes from the lookup.
        var setter = new SetCounterNode
        {
            ObjectKey = "",
            CounterId = 0,
            Counter = "Wood",
        };
        setter.OnCounterChange();
        var slot = new SlotCounterPredicate { counterId = 0 };
        slot.CounterChanged("Stone");
        var system = new SystemActionNode { systemHash = 0, System = nameof(TutorialScreenSystemBluePrint) };
        system.OnSystemChanged();
        Assert.Equal(
            (CountersMap.Wood, CountersMap.Stone, new TutorialScreenSystem().TypeHashCode),
            (setter.CounterId, slot.counterId, system.systemHash)
        );
        Assert.Contains("Wood", SetCounterNode.Counters);

        // An unknown name has to leave Wood in place and not fall back to 0.
        setter.Counter = "No such counter";
        setter.OnCounterChange();
        // Systems are chosen by their blueprints' names; a system's own name is none of them.
        Assert.Contains(nameof(TutorialScreenSystemBluePrint), system.Systems);
        Assert.DoesNotContain(nameof(TutorialScreenSystem), system.Systems);
        // This is the name of an existing system, but not of a blueprint, so the hash of the
        // tutorial screen has to remain.
        system.System = nameof(TutorialGlobalSystem);
        system.OnSystemChanged();
        system.System = "No such system";
        system.OnSystemChanged();
        Assert.Equal(
            (CountersMap.Wood, new TutorialScreenSystem().TypeHashCode),
            (setter.CounterId, system.systemHash)
        );
    }

    [Fact]
    public void Components_are_chosen_by_the_exact_name_of_their_blueprint()
    {
        var counted = new ComponentCountPredicate { ObjectKeys = "", index = 0 };
        var written = new WriteToBlackboardByComponentNode { SetObjectKey = "", index = 0 };
        var changed = new ComponentActionNode { ObjectKey = "", index = 0 };
        var predicate = new ComponentPredicateBP();
        // Each entry is bound to its own object, so one loop can send the same names to all four
        // and their indexes can be compared afterwards.
        Action<string>[] choosers =
        [
            counted.ComponentNameChanged,
            written.ComponentNameChanged,
            changed.ComponentNameChanged,
            predicate.ComponentNameChanged,
        ];
        Assert.Equal(nameof(AIBehaviourComponentBluePrint), counted.ComponentNames.First());
        Assert.All(
            [written.ComponentNames, changed.ComponentNames, predicate.ComponentNames],
            names => Assert.Equal(counted.ComponentNames, names)
        );

        // Only the first name is valid. The second lacks the suffix and the third has the wrong
        // case; both come after it, so a loose match or a reset would overwrite the index of
        // ZoomComponent.
        foreach (
            var name in new[] { "ZoomComponentBluePrint", "AIBehaviourComponent", "aibehaviourcomponentblueprint" }
        )
        foreach (var choose in choosers)
            choose(name);

        var chosen = TypesMap.GetHashOfComponentByType<ZoomComponent>();
        Assert.Equal((chosen, chosen, chosen, chosen), (counted.index, written.index, changed.index, predicate.index));
    }
}
