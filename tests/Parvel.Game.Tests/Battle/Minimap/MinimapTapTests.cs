namespace Parvel.Game.Tests;

/// <summary>The pings that a player's taps on the minimap send to the server.</summary>
public sealed class MinimapTapTests : BattleFixture
{
    private readonly CountingServer server;
    private readonly EntityRef minimap;

    public MinimapTapTests()
    {
        server = ServeUserRole();
        minimap = Spawn(new MinimapPingConfigComponent { Cooldown = 1 }, new MinimapTapProcessingSystem());
        Wait(2);
    }

    /// <summary>The cooldown runs from the last ping sent: a tap that sent none starts no cooldown.</summary>
    [Fact]
    public void A_tap_that_sends_no_ping_does_not_hold_back_the_next()
    {
        var hero = Spawn(new MainCharacterTagComponent(), new ObserverTagComponent());
        LazyMainCharacter.SetMainCharacter(hero);
        minimap.Command(new MinimapTapCommand());
        Assert.Equal(0, server.Requests);

        hero.RemoveQovaComponent<ObserverTagComponent>();
        minimap.Command(new MinimapTapCommand());
        minimap.Command(new MinimapTapCommand());
        Assert.Equal(1, server.Requests);

        Wait(1.5f);
        minimap.Command(new MinimapTapCommand());
        Assert.Equal(2, server.Requests);
    }

    private void Wait(float seconds)
    {
        for (var end = Time.Elapsed + seconds; Time.Elapsed < end; Host.Step()) { }
    }
}
