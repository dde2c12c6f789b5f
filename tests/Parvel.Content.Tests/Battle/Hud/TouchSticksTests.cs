namespace Parvel.Content.Tests;

/// <summary>The on-screen controls of a touch screen, built as the game builds them.</summary>
public sealed class TouchSticksTests : HeroFixture
{
    /// <summary>
    /// Held, a skill's stick lights the ring of its reach round the button, which stays as bright as it was, its icon
    /// and cooldown in sight, with the knob over it: drawn over the button, the ring's shade dimmed the very control
    /// under the finger.
    /// </summary>
    [Fact]
    public void A_held_sticks_ring_lies_under_its_button_and_the_knob_over_both()
    {
        SpawnLocal(Meadow);
        var screen = Assets
            .Get<SceneObject>("Screen_InputControlsUIIdentifier_Otherwise")
            .Instantiate(Ui.UiRoot().Spawn());
        Host.RunFor(0.2f);

        foreach (var slot in AbilitySlot.All)
        {
            var stick = screen.FindDescendant(slot.Action)!;
            var (ring, knob) = (stick.GetInChildren<StickAreaMonoComponent>()!.toPaint[0].ToPaint, Knob(stick));
            var face = stick.GetInChildren<RaycastTargetProxyComponent>()!.graphic!;
            var drawn = stick.GetAllInChildren<Graphic>(includeInactive: true);
            Assert.True(
                drawn.IndexOf(ring) < drawn.IndexOf(face) && drawn.IndexOf(face) < drawn.IndexOf(knob),
                $"{slot.Action} draws {string.Join(", ", drawn.Select(graphic => graphic.SceneObject.Name))}"
            );
        }

        static Graphic Knob(SceneObject stick) => stick.GetInChildren<StickWidget>()!.SceneObject.Require<Graphic>();
    }

    /// <summary>The button held to describe the skills stands bare beside the sticks: no words name it.</summary>
    [Fact]
    public void The_info_button_beside_the_sticks_has_no_caption()
    {
        SpawnLocal(Meadow);
        var screen = Assets
            .Get<SceneObject>("Screen_InputControlsUIIdentifier_Otherwise")
            .Instantiate(Ui.UiRoot().Spawn());
        Host.RunFor(0.2f);
        var info = screen.GetInChildren<SkillsTooltipPanel>()!.infoBtn.SceneObject;
        Assert.Empty(info.GetAllInChildren<Label>(includeInactive: true));
    }
}
