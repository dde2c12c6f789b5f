/*
 * Stands one hero at four spots on a map and checks at each that a press of the teleport button
 * raises exactly one teleport ability command while the on-screen button is active. The abstract
 * class holds the whole test, and each sealed subclass runs it by passing its own map. The
 * constructor spawns the hero and the controls screen and starts the list of overheard commands,
 * which the test shares and empties between spots.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>
/// Home is always on offer: its button and its key ask to go home wherever the hero stands, his own fountain and the
/// foe's included, on whichever ground is played.
/// </summary>
public abstract class HomeButtonTests : HeroFixture
{
    private readonly MapLayout ground;
    private readonly EntityRef hero;
    private readonly SceneObject screen;
    private readonly List<ExecuteAbilityClientCommand> used;

    protected HomeButtonTests(MapLayout ground)
        : base(ground)
    {
        this.ground = ground;
        hero = SpawnLocal(Meadow);
        screen = Assets.Get<SceneObject>("Screen_InputControlsUIIdentifier").Instantiate(Ui.UiRoot().Spawn());
        used = Overhear<ExecuteAbilityClientCommand>();
        Host.RunFor(0.5f);
    }

    [Fact]
    public void Home_is_on_offer_wherever_the_hero_stands()
    {
        var home = ground.Bases[0];
        // Used for the second place, halfway from fountain to gate: with X at 10 and 20 it is 15.
        var gate = home.FountainGate;
        (float X, float Z)[] places =
        [
            (home.Fountain.X, home.Fountain.Z),
            ((home.Fountain.X + gate.X) / 2, (home.Fountain.Z + gate.Z) / 2),
            (ground.Bases[1].Fountain.X, ground.Bases[1].Fountain.Z),
            (Meadow.X, Meadow.Z),
        ];
        var button = screen.FindDescendant("Teleport")!.GetInChildren<ContextActionButton>()!;
        foreach (var (x, z) in places)
        {
            hero.GetTransformComponent().Position = new Vector3(x, 0, z);
            // An empty list of action buttons is sent, so the home button has to stay active
            // without one being listed.
            World
                .GetSingleComponent<ActionButtonHolderComponent>()
                .Owner.Command(new ShowActionButtonsCommand([], Guid.Empty));
            Host.RunFor(0.1f);
            // Cleared after the frames have run, so the count below covers this press alone.
            used.Clear();
            // No frame runs between the press and the assertion, so the ability command must be
            // raised while these commands are handled.
            World.Command(new InteractionCommand(ButtonIndex.Teleport, InteractionCommand.State.Down));
            World.Command(new InteractionCommand(ButtonIndex.Teleport, InteractionCommand.State.Up));
            Assert.True(
                button.IsActive && used.Count(use => use.Type == Teleport) == 1,
                $"on {ground.Name} at ({x}, {z}) the button is {(button.IsActive ? "on offer" : "waiting")}"
            );
        }
    }
}

public sealed class HomeButtonOnTheMainMapTests() : HomeButtonTests(Maps.SmallBone);

public sealed class HomeButtonOnTheTutorialGroundTests() : HomeButtonTests(Maps.Tutorial);
