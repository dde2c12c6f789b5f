/*
 * Presses the attack button through simulated clicks and counts the commands that come out. The
 * constructor gives a local hero an attack, puts up the controls screen and lets half a second
 * pass; it starts to listen after that, so the set-up adds nothing to the lists. held then gathers
 * the changes of the held state, and used the requests for the attack.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>The desktop's attack button over a real hero, without a server.</summary>
public sealed class AttackButtonTests : HeroFixture
{
    private const int Frames = 5;

    private readonly EntityRef hero;
    private readonly AttackButtonSystem button;
    private readonly List<AbilityExecutionStateClientCommand> held;
    private readonly List<ExecuteAbilityClientCommand> used;

    public AttackButtonTests()
    {
        hero = SpawnLocal(Meadow);
        GiveAbility(hero, AttackWhite, range: 8);
        Assets.Get<SceneObject>("Screen_InputControlsUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
        Host.RunFor(0.5f);
        button = World.GetSingleSystem<AttackButtonSystem>()!;
        held = Overhear<AbilityExecutionStateClientCommand>();
        used = Overhear<ExecuteAbilityClientCommand>();
    }

    [Fact]
    public void A_held_button_says_once_that_it_is_held_asks_every_frame_unaimed_and_says_once_that_it_is_let_go()
    {
        button.SimulateClick(InteractionCommand.State.Down);
        // This repeats a state the button is already in, as the second Up does, and must add no
        // entry to held.
        button.SimulateClick(InteractionCommand.State.Down);
        Host.RunFor(Frames * EngineHost.DefaultStep);
        button.SimulateClick(InteractionCommand.State.Up);
        button.SimulateClick(InteractionCommand.State.Up);
        Host.RunFor(Frames * EngineHost.DefaultStep);

        Assert.Equal([(AttackWhite, true), (AttackWhite, false)], held.Select(state => (state.Type, state.State)));
        Assert.Equal(Frames, used.Count);
        Assert.All(used, use => Assert.Equal((AttackWhite, Vector2.Zero), (use.Type, use.Direction)));
    }

    [Fact]
    public void An_attack_replaced_while_the_button_is_held_is_not_asked_for_until_the_next_press()
    {
        button.SimulateClick(InteractionCommand.State.Down);
        Host.RunFor(Frames * EngineHost.DefaultStep);
        // The new attack has the same type as the old one, so the type alone cannot tell the
        // button that it was replaced.
        GiveAbility(hero, AttackWhite, range: 8);
        Host.RunFor(Frames * EngineHost.DefaultStep);
        var whileReplaced = used.Count;
        button.SimulateClick(InteractionCommand.State.Up);
        button.SimulateClick(InteractionCommand.State.Down);
        Host.RunFor(Frames * EngineHost.DefaultStep);

        // Five requests before the replacement, none in the five frames after it, and five more
        // from the new press make ten.
        Assert.Equal((Frames, 2 * Frames), (whileReplaced, used.Count));
    }
}
