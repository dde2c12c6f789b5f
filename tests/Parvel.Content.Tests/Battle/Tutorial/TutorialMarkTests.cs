/*
 * Checks who can take the ring, what is seen and heard when it goes, and which map has it. Lay
 * builds a bare location by running the ring's registered location part for a given map, then
 * spawns it. The ring's entity gains a TakenComponent when it is taken, and the tests read that
 * together with the two view objects that swap.
 */
namespace Parvel.Content.Tests;

/// <summary>The ring on the tutorial's ground, which only the local hero can step on and put out.</summary>
public sealed class TutorialMarkTests : HeroFixture
{
    [Fact]
    public void Only_the_local_hero_takes_the_ring_which_goes_out_in_a_burst_and_a_chime()
    {
        // Listening starts before the ring is laid, so no sound is missed.
        var sounds = Overhear<PlaySoundByIdCommand>();
        var mark = Lay(Maps.Tutorial).FindDescendant(TutorialMarkContent.Mark)!;
        var view = mark.Require<LandMoveMarkView>();
        var at = TutorialScript.MarkSpot.Position;
        // The entity is read from the provider only after a short run.
        Host.RunFor(0.2f);
        var entity = mark.Require<ActorProvider>().Actor;
        Assert.True(entity.ContainsMask<LandMarkComponent>());

        // The remote hero stands on the very spot where the local one will, so distance cannot be
        // why the ring stays.
        SpawnRemote(at, faction: 1);
        Host.RunFor(0.3f);
        Assert.False(entity.ContainsMask<TakenComponent>());
        Assert.Equal((true, false), (view.HideObject.ActiveSelf, view.vfx.ActiveSelf));

        SpawnLocal(at);
        Host.RunUntil(() => entity.ContainsMask<TakenComponent>());
        Assert.Equal((false, true), (view.HideObject.ActiveSelf, view.vfx.ActiveSelf));
        Assert.Contains(
            sounds,
            sound => sound.SoundTriggerId == AudioTriggerIdentifierMap.OnDestroy && sound.Sender == entity
        );
    }

    [Fact]
    public void The_ring_lies_on_the_tutorials_ground_alone()
    {
        // The same location part runs for both maps, so the part itself must decide by the map
        // whether to add the ring.
        Assert.Null(Lay(Maps.SmallBone).FindDescendant(TutorialMarkContent.Mark));
        Assert.NotNull(Lay(Maps.Tutorial).FindDescendant(TutorialMarkContent.Mark));
    }

    private static SceneObject Lay(MapLayout map)
    {
        var location = SceneObject.Create("Location");
        // The part is fetched by name as a delegate and fills the location before it is spawned,
        // so the ring wakes with it.
        Assets.Get<Action<SceneObject, MapLayout>>($"LocationPart_{TutorialMarkContent.Mark}")(location, map);
        location.Spawn();
        return location;
    }
}
