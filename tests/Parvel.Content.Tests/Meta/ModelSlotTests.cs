namespace Parvel.Content.Tests;

/// <summary>Model slots on a catalogue of their own, which has a model that cannot be built.</summary>
public sealed class ModelSlotTests : UiFixture
{
    public ModelSlotTests()
    {
        Host.Catalogue.Add<SceneObject>("Broken", () => throw new InvalidOperationException("A broken model"));
        Host.Catalogue.Add("Crate", () => new SceneObject("Crate"));
    }

    /// <summary>A slot that takes nothing while it loads takes the next model once a load has thrown.</summary>
    [Fact]
    public void A_load_that_throws_does_not_hold_a_waiting_slot_shut()
    {
        var (slot, stand) = (new ModelSlot(World, ignoresWhileLoading: true), SceneObject.Create("Stand"));

        var broken = slot.SetModel("Broken", stand);
        Host.RunUntil(() => broken.IsCompleted);
        Assert.True(broken.IsFaulted);

        Assert.True(Host.RunUntil(slot.SetModel("Crate", stand)));
        Assert.Equal(("Crate", 1), (slot.Model?.Name, stand.ChildCount));
    }
}
