/*
 * Checks what remains to be seen when a building is destroyed or upgraded, and how its view looks
 * when it rises or changes level. SpawnLocal puts the player's hero on the meadow, Risen or Raise
 * puts a building a few units away, and Destroy sends the command and advances a single step, so
 * that the first moment of the fall can be read. Views are pooled, so one test raises a second
 * smithy to check that the view returned whole. Rubble is recognised by its timed release
 * component.
 */
namespace Parvel.Content.Tests;

/// <summary>What is seen of a building that goes, by its fall or by its upgrade.</summary>
public sealed class FallingBuildingTests : HeroFixture
{
    private const string Barracks = "Building_Combat_Barracks_Tier0_FactionZero";
    private const string Smithy = "Building_Combat_Blacksmith_Tier0_FactionZero";

    [Fact]
    public void A_fallen_building_sinks_into_rubble_that_outlasts_it_and_an_upgraded_one_gives_way_at_once()
    {
        SpawnLocal(Meadow);
        var fallen = Risen(Barracks, Meadow + new Vector3(8, 0, 0));
        var view = fallen.View!.SceneObject;
        Destroy(fallen);
        Assert.True(view.Require<ClipPlayer>().IsPlayingClip("Collapse"));
        Host.RunUntil(() => Rubble().Any());
        Host.RunFor(1);
        // The building itself is gone after a second, while its rubble is still in the scene.
        Assert.False(fallen.IsAlive());
        Assert.True(Assert.Single(Rubble()).ActiveInHierarchy);

        var upgraded = Risen(Barracks, Meadow + new Vector3(-8, 0, 0));
        // The kind of end must be set before the building is destroyed, since it chooses between
        // the collapse and the immediate exit.
        upgraded.GetOrAddComponent<AfterLifeTypeComponent>().AfterLifeIndex = AfterLifeIdentifierMap.Upgrade;
        var body = upgraded.View!.SceneObject.Find("Body")!;
        Destroy(upgraded);
        Assert.False(body.ActiveSelf);
        Host.RunFor(0.2f);
        Assert.False(upgraded.IsAlive());
        // The one piece left is from the first building, so the upgrade has added none.
        Assert.Single(Rubble());
    }

    /// <summary>A building comes up quietly: what a view throws up is its fall's, and only a chimney smokes.</summary>
    [Fact]
    public void A_risen_building_throws_up_nothing()
    {
        SpawnLocal(Meadow);
        // Raise is used instead of Risen in order to look only 0.2 seconds after the view appears,
        // while a burst would still have particles in the air.
        var smithy = Raise(Smithy, Meadow + new Vector3(8, 0, 0));
        Host.RunUntil(() => smithy.View is { SceneObject.ActiveInHierarchy: true });
        Host.RunFor(0.2f);

        var emitters = smithy.View!.SceneObject.GetAllInChildren<ParticleEmitter>();
        // An emitter that does not loop is a burst and must be empty; the looping one is the
        // chimney and must be at work.
        Assert.All(emitters.Where(emitter => !emitter.Loop), burst => Assert.Equal(0, burst.Particles.Length));
        Assert.Contains(emitters, emitter => emitter.Loop && emitter.IsEmitting);
    }

    [Fact]
    public void A_building_whose_levels_share_a_container_shows_the_look_of_its_level_from_step_0_at_the_first()
    {
        SpawnLocal(Meadow);
        var barracks = Risen(Barracks, Meadow + new Vector3(8, 0, 0));
        var looks = barracks.View!.SceneObject.Require<BuildingLevelView>().Models;
        Assert.Equal(3, looks.Length);
        // The closing 0 checks that the look also goes back from the highest level, not only
        // upwards.
        foreach (var step in (int[])[0, 1, 2, 0])
        {
            // Set silently, so the look has to follow the counter's value within a step without a
            // notice of the change.
            barracks.GetCounterCollectionComponent().Set(CountersMap.Step, step, silently: true);
            Host.Step();
            Assert.Equal([step], looks.Index().Where(look => look.Item.ActiveSelf).Select(look => look.Index));
        }
    }

    [Fact]
    public void The_smoke_of_a_fallen_chimney_drifts_on_and_is_back_at_the_chimney_when_the_smithy_stands_again()
    {
        SpawnLocal(Meadow);
        // Added to the effects' holder so that effect entities are removed after their delay,
        // which the return of the smoke depends on.
        World
            .GetSingleComponent<VFXGlobalHolderComponent>()
            .Owner.AddQovaSystem(new DestroyEntityAfterDelayGlobalSystem());
        var smithy = Risen(Smithy, Meadow + new Vector3(8, 0, 0));
        var view = smithy.View!.SceneObject;
        var smoke = view.GetAllInChildren<ParticleEmitter>().Single(emitter => emitter.Loop);
        var effect = smoke.SceneObject.Parent!;
        var chimney = effect.Parent!;
        // Two seconds give the chimney time to fill the air, so that there is smoke left to drift
        // on.
        Host.RunFor(2);

        Destroy(smithy);
        Host.RunFor(1.1f);
        Assert.False(smithy.IsAlive());
        // The effect has been taken off the view, which lets it stay active after the building and
        // its view are gone.
        Assert.Null(effect.Parent);
        Assert.True(smoke.SceneObject.ActiveInHierarchy && !smoke.IsEmitting && smoke.Particles.Length > 0);

        // The view goes back to its pool only once the smoke could have come back to it.
        Host.RunFor(2.5f);
        var again = Risen(Smithy, Meadow + new Vector3(8, 0, 0));
        // The pool hands out the same view, so the scale that the collapse left on the body and
        // the detached smoke must both be restored.
        Assert.Same(view, again.View!.SceneObject);
        Assert.Equal(Vector3.One, view.Find("Body")!.LocalScale);
        Assert.Same(chimney, effect.Parent);
        Assert.Equal(chimney.Position, effect.Position);
        Assert.True(smoke.IsEmitting);
    }

    /// <summary>Nothing else here returns to its pool by a timer.</summary>
    private static IEnumerable<SceneObject> Rubble() =>
        Scenes.FindAll<ReleasePoolableAfterTime>().Select(effect => effect.SceneObject);

    /// <summary>
    /// Advances just one step, so callers see the start of the fall and run the host further
    /// themselves.
    /// </summary>
    private void Destroy(EntityRef building)
    {
        World.Command(new DestroyEntityWorldCommand(building));
        Host.Step();
    }

    /// <summary>A building that stands, its view in place.</summary>
    private EntityRef Risen(string name, Vector3 at)
    {
        var building = Raise(name, at);
        Host.RunFor(0.6f);
        return building;
    }
}
