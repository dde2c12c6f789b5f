/*
 * Lays the tutorial location through its named content part, lets it run, then puts a unit in one
 * gate and checks that this gate alone swaps its volume for its shower of sparks.
 */
namespace Parvel.Content.Tests;

/// <summary>The showers of sparks inside the gates of the tutorial's base.</summary>
public sealed class TutorialSceneEffectsTests : HeroFixture
{
    [Fact]
    public void A_gate_showers_sparks_when_someone_first_walks_in_and_not_while_the_ground_is_laid()
    {
        var location = SceneObject.Create("Location");
        var lay = $"LocationPart_{TutorialSceneEffectsContent.Volumes}";
        Assets.Get<Action<SceneObject, MapLayout>>(lay)(location, Maps.Tutorial);
        location.Spawn();
        Host.RunFor(0.3f);
        var volumes = location.SelfAndDescendants().Where(each => each.Name == "GateVolume").ToList();
        var showers = location.SelfAndDescendants().Where(each => each.Name == "GateShower").ToList();
        Assert.Equal(2, volumes.Count);
        Assert.All(volumes, volume => Assert.True(volume.ActiveSelf));
        Assert.All(showers, shower => Assert.False(shower.ActiveSelf));

        // Volumes and showers pair up by their order among the descendants, so a unit at volume 0
        // must switch that volume off, start shower 0 and leave gate 1 as laid.
        SpawnRemote(volumes[0].Position, faction: 1);
        Host.RunFor(0.3f);

        Assert.Equal((false, true), (volumes[0].ActiveSelf, volumes[1].ActiveSelf));
        Assert.Equal((true, false), (showers[0].ActiveSelf, showers[1].ActiveSelf));
        Assert.True(showers[0].Require<PlayerEffects>().fx!.IsPlaying);
    }
}
