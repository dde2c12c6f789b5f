/*
 * Checks who hears the keyboard: the hero entity, the world, or a transport in the hero's place.
 * The constructor starts the input container and makes a listening hero the main character, and
 * the hero's Ears system writes what it hears into a list shared with the test. Tests then pause,
 * suspend or seat the hero, and look either at the order of that list or at whether the listener
 * component is present.
 */
namespace Parvel.Content.Tests;

public sealed class InputListenerTests : ClientScreensFixture
{
    private readonly List<string> heard = [];
    private readonly EntityRef hero;

    public InputListenerTests()
    {
        StartContainer(InputContent.Input);
        hero = Spawn(new InputListenerTagComponent(), new Ears(heard));
        LazyMainCharacter.SetMainCharacter(hero);
    }

    /// <summary>
    /// Asks for the component, not for IsPaused: a paused listener still counts as listening here,
    /// while a suspended one is gone from the entity.
    /// </summary>
    private bool HeroListens => hero.ContainsMask(QMasks.InputListenerTagComponent);

    [Fact]
    public void A_press_reaches_the_hero_and_then_the_world_once_even_after_a_relink()
    {
        // Links the input anew before the press; a link left doubled would put entries into the
        // list twice.
        World.Command(new UpdateForcedPlatformCommand());
        Press(Key.Q);
        Assert.Equal(["hero start", "world start", "hero held", "world end"], heard);

        heard.Clear();
        // Pausing cuts off the hero's own start and held entries, but the world still hears the
        // press begin and end.
        hero.GetInputListenerTagComponent().IsPaused = true;
        Press(Key.Q);
        Assert.Equal(["stop", "world start", "world end"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_suspension_ends_on_time_unless_the_hero_has_died(bool dies)
    {
        World.Command(new DisableInputListenerForDurationCommand(1500));
        Assert.Contains("stop", heard);
        if (dies)
            hero.GetOrAddComponent<DeathTagComponent>();

        // The duration is in milliseconds: at 1.4 s the 1.5 s are not yet over, at 1.6 s they are.
        // A hero that died meanwhile must not get its listener back.
        Host.RunFor(1.4f);
        Assert.False(HeroListens);
        Host.RunFor(0.2f);
        Assert.Equal(!dies, HeroListens);
    }

    [Fact]
    public void A_hero_climbing_aboard_holds_still_for_the_climb_and_a_moment_after()
    {
        // The climb is asked of a server that never answers.
        StartConfigs();
        Spawn(new UserDataHolderComponent());
        hero.GetOrAddComponent<MainCharacterTagComponent>();
        var climb = StartContainer("UseSteeringWheelAbility");
        Settle();

        climb.Command(new AbilityPredictExecuteCommand(hero, default));
        Assert.False(HeroListens);
        // The hero is still deaf 0.2 s after the climb and listens again by 0.4 s, which brackets
        // the extra moment.
        Host.RunFor(TransportsContent.BoardingSeconds + 0.2f);
        Assert.False(HeroListens);
        Host.RunFor(0.2f);
        Assert.True(HeroListens);
    }

    [Fact]
    public void A_transport_listens_in_place_of_the_hero_who_steers_it()
    {
        Settle();
        var seats = new OccupiedSlotsComponent();
        var transport = Spawn(seats);
        // The seat names the hero by GUID, and AfterSync makes the change take effect, so both are
        // needed before the listener moves to the transport.
        seats.Add(new SnapCharacterPoint { Identifier = AbilityTypeIdentifierMap.TransportSteeringWheel }, hero.GUID);
        seats.AfterSync();
        Assert.Equal((false, true), (HeroListens, transport.ContainsMask(QMasks.InputListenerTagComponent)));

        seats.TryRemove(hero.GUID);
        seats.AfterSync();
        Assert.Equal((true, false), (HeroListens, transport.ContainsMask(QMasks.InputListenerTagComponent)));
    }

    [Fact]
    public void A_change_of_the_heros_own_seats_keeps_its_listener_paused()
    {
        Settle();
        var seats = new OccupiedSlotsComponent();
        hero.AddQovaComponent(seats);
        hero.GetInputListenerTagComponent().IsPaused = true;

        // A stranger's GUID takes a seat on the hero itself. Handling that as boarding would
        // remove the listener or replace it with an unpaused one.
        seats.Add(new SnapCharacterPoint { Identifier = AbilityTypeIdentifierMap.HarvesterGrabPoint }, Guid.NewGuid());
        seats.AfterSync();

        Assert.True(hero.GetInputListenerTagComponent() is { IsPaused: true });
    }

    /// <summary>
    /// Start is heard both as the hero's own command and as a global one, so the labels tell the
    /// two routes apart.
    /// </summary>
    internal sealed class Ears(List<string> heard)
        : BaseSystem,
            IReactCommand<InputStartedCommand>,
            IReactCommand<InputCommand>,
            IReactGlobalCommand<InputStartedCommand>,
            IReactGlobalCommand<InputEndedCommand>,
            IReactGlobalCommand<InputStopCommand>
    {
        public void CommandReact(InputStartedCommand command) => heard.Add("hero start");

        public void CommandReact(InputCommand command) => heard.Add("hero held");

        public void CommandGlobalReact(InputStartedCommand command) => heard.Add("world start");

        public void CommandGlobalReact(InputEndedCommand command) => heard.Add("world end");

        public void CommandGlobalReact(InputStopCommand command) => heard.Add("stop");
    }
}
