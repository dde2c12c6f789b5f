/*
 * Checks that a change of a tree's hit counter plays one hit sound on that tree after a short
 * delay, and none if the tree is destroyed first. Overhear gathers the sound commands, and the
 * tests compare that list before and after the delay.
 */
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

/// <summary>What a player hears of the trees round them.</summary>
public sealed class ResourceSoundsTests : HeroFixture
{
    /// <summary>A tree that grows back has its count set full again, and that is a change like any other.</summary>
    [Fact]
    public void Each_change_of_a_trees_count_sounds_a_hit_on_it_after_its_delay_and_none_on_another()
    {
        var struck = Tree(Meadow + new Vector3(4, 0, 0));
        // This second tree is never touched; a sound from it would break the exact match on a
        // single hit.
        Tree(Meadow - new Vector3(4, 0, 0));
        var sounds = Overhear<PlaySoundByIdCommand>();
        var hit = new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ResourceHit, struck);

        struck.GetCounterCollectionComponent().Set(ResourceHitsCounter, GoodsNumbers.BlowsToFell - 1);
        Host.Step();
        Assert.Empty(sounds);
        Host.RunFor(0.3f);
        Assert.Equal([hit], sounds);

        sounds.Clear();
        struck.GetCounterCollectionComponent().Reset(ResourceHitsCounter);
        Host.RunFor(0.3f);
        Assert.Equal([hit], sounds);
    }

    [Fact]
    public void A_hit_whose_delay_ends_after_its_tree_is_gone_sounds_none()
    {
        var struck = Tree(Meadow + new Vector3(4, 0, 0));
        var sounds = Overhear<PlaySoundByIdCommand>();

        struck.GetCounterCollectionComponent().Set(ResourceHitsCounter, GoodsNumbers.BlowsToFell - 1);
        // One step lets the change be noticed while its sound is still pending, so the destruction
        // falls within the delay.
        Host.Step();
        struck.QovaDestroy();
        Host.RunFor(0.3f);

        Assert.Empty(sounds);
    }

    private EntityRef Tree(Vector3 at) => Raise(MiningContent.Trees[0], at);
}
