using static Counters.CountersMap;

namespace Parvel.Content.Tests;

/// <summary>What a player hears of the trees round them.</summary>
public sealed class ResourceSoundsTests : HeroFixture
{
    [Fact]
    public void A_blow_sounds_after_its_delay_on_its_own_tree_and_a_tree_that_grows_again_sounds_none()
    {
        var struck = Tree(Meadow + new Vector3(4, 0, 0));
        Tree(Meadow - new Vector3(4, 0, 0));
        var sounds = Overhear<PlaySoundByIdCommand>();

        struck.GetCounterCollectionComponent().Set(ResourceHitsCounter, GoodsNumbers.BlowsToFell - 1);
        Host.Step();
        Assert.Empty(sounds);
        Host.RunFor(0.3f);
        Assert.Equal([new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ResourceHit, struck)], sounds);

        sounds.Clear();
        struck.GetCounterCollectionComponent().Reset(ResourceHitsCounter);
        Host.RunFor(0.3f);
        Assert.Empty(sounds);
    }

    private EntityRef Tree(Vector3 at) => Raise(MiningContent.Trees[0], at);
}
