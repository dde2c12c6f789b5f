/*
 * Drives transport abilities, visuals and speed helpers on a simulated host and checks the state
 * they leave on entities and scene objects. Tests send commands or call an update directly, then
 * advance time with Host.RunFor or Host.Step, because holds, effect loading and easing only finish
 * as time passes. The constructor spawns the shared holder components and registers the one effect
 * these tests load, so both are in place before any test body runs.
 */
using static Counters.CountersMap;

namespace Parvel.Game.Tests;

/// <summary>The client's side of getting in and out of a transport, and of its animation.</summary>
public sealed class TransportLooksTests : BattleFixture
{
    private static readonly AnimatorController Cart = new(
        [new AnimatorParameter("Movement", AnimatorParameterKind.Float)],
        new AnimatorLayer([new("Idle")], [])
    );

    public TransportLooksTests()
    {
        Spawn(new ConnectionsHolderComponent(), new UserDataHolderComponent(), new PoolsHolderComponent());
        Host.Catalogue.Add("Dust", () => new SceneObject("Dust"));
    }

    [Fact]
    public void ALeaveHoldsTheTransportForHalfASecondEvenWhenItsAbilityIsGoneMeanwhile()
    {
        var hero = SpawnAt(0, 0, new MainCharacterTagComponent());
        var cart = SpawnAt(3, 4, new SyncTransformComponent(), new InputListenerTagComponent());
        var leave = Spawn(new ActionLeaveAbilitySystem());

        // The hold shows as a position that can't be written: the cart stands at X 3, a write of 9
        // is ignored while it lasts, and the same write succeeds after it.
        leave.Command(new AbilityPredictExecuteCommand(hero, cart));
        // The ability entity is destroyed straight after the command, so neither the hold nor its
        // release may depend on that entity living on.
        leave.QovaDestroy();
        var sync = cart.GetSyncTransformComponent();
        sync.Position = new Vector2(9, 9);
        Assert.Equal(3, sync.Position.X);

        // 0.6 seconds is just past the half second of the hold, so the release has happened by the
        // next write.
        Host.RunFor(0.6);
        sync.Position = new Vector2(9, 9);
        Assert.Equal(9, sync.Position.X);
    }

    [Fact]
    public void ABoardingEndedWhileItsEffectLoadsLeavesNoEffectOnTheHero()
    {
        var hero = SpawnAt(0, 0);
        var boarding = Spawn(
            UsedBy(hero),
            new SpawnVFXComponent { VFXref = "Dust" },
            new AbilityAnimationComponent(),
            Amounts((Delay, 0.1f)),
            new BoardingTransportVisualAbilitySystem()
        );
        var context = new NetworkCommandContext(RoleNames.Battle);

        // Start and end are sent with no time between them, so the end arrives before the effect
        // has been put on the hero. The run of 0.5 seconds then outlasts the 0.1 second delay and
        // gives a late effect every chance to show up.
        World.NetworkCommand(new AbilityBoardingExecutionNetworkCommand(hero.GUID, State: true, false), context);
        World.NetworkCommand(new AbilityBoardingExecutionNetworkCommand(hero.GUID, State: false, false), context);
        Host.RunFor(0.5);
        Assert.Equal(0, hero.View!.SceneObject.Children.Length);

        // The same boarding left to run does add one child to the hero. Without this half, the
        // zero above would also pass if the effect could never load at all.
        World.NetworkCommand(new AbilityBoardingExecutionNetworkCommand(hero.GUID, State: true, false), context);
        Host.RunFor(0.5);
        Assert.Equal(1, hero.View!.SceneObject.Children.Length);
        Assert.True(boarding.IsAlive());
    }

    /// <summary>
    /// An empty text in the data means that the label must be switched off, and its text is then
    /// not compared. A charge of 0.425 is 42.5 percent and is shown as 43%, while 0.3 stays at 30%.
    /// The last number is the index of the phase object that is lit, and even a charge of 0 lights
    /// one, phase 0.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(0.3f, "30%", 1)]
    [InlineData(0.425f, "43%", 1)]
    [InlineData(1, "100%", 3)]
    public void TheMechasGaugeWritesItsChargeRoundedUpAndLightsOnePhase(float charge, string shown, int phase)
    {
        var gauge = SceneObject.Create("Gauge");
        var stages = gauge.Add(
            new StagesMecha
            {
                sparks = gauge.Add(new ParticleEmitter()),
                glowing = gauge.Add(new MeshRenderer()),
                curve = Curve.Smooth((0, 1), (1, 1)),
                percentageText = gauge.Add(new Label()),
                phases = [.. Enumerable.Range(0, 4).Select(i => SceneObject.Create($"Phase{i}", gauge))],
                circle = SceneObject.Create("Circle", gauge),
            }
        );

        stages.SetPercentages(charge);
        // The gauge is read only after a frame has gone by, as SetPercentages is followed by a
        // step of the host.
        Host.Step(0.1f);

        Assert.Equal(shown.Length > 0, stages.percentageText!.Enabled);
        if (shown.Length > 0)
            Assert.Equal(shown, stages.percentageText.Text);
        // Compares all four phases at once: for phase 1 the expected row is false, true, false,
        // false, so a phase left lit from another charge fails as well as one not lit.
        Assert.Equal(
            [.. Enumerable.Range(0, 4).Select(i => i == phase)],
            stages.phases.Select(each => each.ActiveSelf)
        );
    }

    /// <summary>The tractor's head is held still while nobody sits at its wheel, whatever the server last said.</summary>
    [Fact]
    public void AnEmptyTractorsHeadIsSwitchedOffThoughTheServerReportsItWorking()
    {
        var (head, visuals) = (new TractorHeadDirectionComponent { IsActive = true }, new TractorVisualSystem());
        SpawnAt(0, 0, head, new OccupiedSlotsComponent(), visuals);

        visuals.UpdateLocal();
        Assert.False(head.IsActive);

        // Stands for a later server report. The second update has to switch the head off again, so
        // doing it once, or only when the seats change, would not be enough.
        head.IsActive = true;
        visuals.UpdateLocal();
        Assert.False(head.IsActive);
    }

    /// <summary>A driver whose entity is alive gives his cart speed, though he lies dead at the wheel.</summary>
    [Theory]
    [InlineData("at the wheel", 5)]
    [InlineData("dead at the wheel", 5)]
    [InlineData("nobody", 0)]
    public void ATransportGoesAtItsDriversCartSpeedAndNotAtAllEmpty(string driver, float speed)
    {
        // The three speeds differ so that the result tells which was read: 7 is the cart's own, 3
        // the hero's on foot, 5 the hero's cart speed. Only 5 is right with a driver, and an empty
        // cart gives 0 and not its own 7.
        var cart = SpawnAt(0, 0, Amounts((Speed, 7)), new MoveSpeedComponent(), new OccupiedSlotsComponent());
        if (driver != "nobody")
        {
            var hero = SpawnAt(0, 0, Amounts((Speed, 3), (CartSpeed, 5)), new MoveSpeedComponent());
            hero.AddQovaComponent(
                new CharacterOccupiedTagComponent
                {
                    Occupation = cart.GUID,
                    OccupationType = AbilityTypeIdentifierMap.TransportSteeringWheel,
                }
            );
            if (driver.StartsWith("dead", StringComparison.Ordinal))
                hero.AddQovaComponent(new DeathTagComponent());
            // The seat is recorded on both sides, as an occupation on the hero and as a filled
            // slot on the cart, so that the two agree as they would after a real boarding.
            cart.GetOccupiedSlotsComponent()
                .Add(
                    new SnapCharacterPoint { Identifier = AbilityTypeIdentifierMap.TransportSteeringWheel },
                    hero.GUID
                );
        }

        Assert.Equal(speed, cart.DrivingSpeed());
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)]
    [InlineData(1 / 2f)]
    public void ACartsPaceSettlesOnTheWantedOneAtAnyFrameRate(float frame)
    {
        var cart = SpawnAt(0, 0);
        cart.GetTransformComponent().Rotation = Quaternion.Identity;
        var animator = SceneObject.Create("Cart").Add(new Animator { Controller = Cart });
        var movement = new EasedMovement(lerpSpeed: 30);

        // The wanted speed is set once, along the cart's own forward direction, and the loop below
        // only eases towards it.
        movement.UpdateDesiredSpeed(cart, cart.WorldForward.XZ);
        // Forty frames last about 0.67 seconds at the shortest frame and 20 seconds at the
        // longest. At half a second a frame, speed times time is 30 * 0.5 = 15, so a blend that
        // used that product unclamped would shoot far past its goal.
        for (var i = 0; i < 40; i++)
        {
            Host.Step(frame);
            movement.Update(animator);
        }

        // The lower bound demands that the pace has nearly arrived, and the upper bound of 1
        // catches any overshoot.
        Assert.InRange(animator.GetFloat("Movement"), 0.97f, 1);
    }
}
