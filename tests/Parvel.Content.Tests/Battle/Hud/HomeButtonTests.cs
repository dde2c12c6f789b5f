using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

/// <summary>
/// Within his own fountain's wall the hero is home, where the server refuses to take him: the Home button waits there
/// and only there, on whichever ground is played, since each ground has its fountains in its own places.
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
    public void Home_waits_while_the_hero_stands_in_his_own_fountain_and_is_back_when_he_leaves()
    {
        var home = ground.Bases[0];
        var gate = home.FountainGate;
        (float X, float Z, bool Offered)[] places =
        [
            (home.Fountain.X, home.Fountain.Z, false),
            ((home.Fountain.X + gate.X) / 2, (home.Fountain.Z + gate.Z) / 2, false),
            (ground.Bases[1].Fountain.X, ground.Bases[1].Fountain.Z, true),
            (Meadow.X, Meadow.Z, true),
        ];
        var button = screen.FindDescendant("Teleport")!.GetInChildren<ContextActionButton>()!;
        foreach (var (x, z, offered) in places)
        {
            hero.GetTransformComponent().Position = new Vector3(x, 0, z);
            World
                .GetSingleComponent<ActionButtonHolderComponent>()
                .Owner.Command(new ShowActionButtonsCommand([], Guid.Empty));
            Host.RunFor(0.1f);
            used.Clear();
            World.Command(new InteractionCommand(ButtonIndex.Teleport, InteractionCommand.State.Down));
            World.Command(new InteractionCommand(ButtonIndex.Teleport, InteractionCommand.State.Up));
            Assert.True(
                (offered, offered ? 1 : 0) == (button.IsActive, used.Count(use => use.Type == Teleport)),
                $"on {ground.Name} at ({x}, {z}) the button is {(button.IsActive ? "on offer" : "waiting")}"
            );
        }
    }
}

public sealed class HomeButtonOnTheMainMapTests() : HomeButtonTests(Maps.SmallBone);

public sealed class HomeButtonOnTheTutorialGroundTests() : HomeButtonTests(Maps.Tutorial);
