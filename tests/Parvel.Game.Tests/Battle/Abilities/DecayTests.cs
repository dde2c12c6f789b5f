/*
 * Checks that a decaying entity shows one live copy of its effect under its view, loses it when
 * the tag goes, and gets no second copy when the tag's return is reported twice.
 */
namespace Parvel.Game.Tests;

public sealed class DecayTests : BattleFixture
{
    [Fact]
    public void A_thing_made_decaying_shows_its_effect_until_the_decay_ends_and_one_copy_at_a_time()
    {
        var view = SceneObject.Create("Bale");
        var effect = new SceneObject("Straw");
        view.Add(new DecayOverTimeEffectComponent { effectPref = effect });
        var bale = Spawn(
            new ViewComponent { SceneObject = view },
            new DecayOverTimeTagComponent(),
            new DecayOverTimeLocalSystem()
        );
        int Shown() => view.Children.ToArray().Count(child => child.Name == effect.Name && child.IsAlive());

        Assert.Equal(1, Shown());

        bale.RemoveQovaComponent<DecayOverTimeTagComponent>();
        Host.Step();
        Assert.Equal(0, Shown());

        var tag = new DecayOverTimeTagComponent();
        bale.AddQovaComponent(tag);
        bale.TryGetSystem(out DecayOverTimeLocalSystem decay);
        // The tag was already added above, so this reports the same component again, as
        // deserialization would; the count must still be 1.
        decay.ComponentReact(tag, ChangeTypes.UpdatedByDeserialization);
        Host.Step();
        Assert.Equal(1, Shown());
    }
}
