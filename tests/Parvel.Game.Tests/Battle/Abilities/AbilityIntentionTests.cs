/*
 * Counts the requests that reach a user-role server after a self-targeted ability is executed with
 * living or destroyed entities. The constructor sets the server up anew for each case.
 */
namespace Parvel.Game.Tests;

/// <summary>What the client asks of the server when an ability that predicts nothing is used.</summary>
public sealed class AbilityIntentionTests : BattleFixture
{
    private readonly CountingServer server;

    public AbilityIntentionTests()
    {
        server = ServeUserRole();
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void A_use_on_oneself_names_the_target_or_else_the_user_and_nobody_that_is_gone(
        bool isTargetAlive,
        bool isUserAlive,
        int sent
    )
    {
        var ability = Spawn(
            new TargetedAbilityTagComponent { isSelf = true },
            new AbilityTypeComponent { Index = AbilityTypeIdentifierMap.Teleport },
            new SendAbilityIntentionsSystem()
        );

        ability.Command(new ExecuteAbilityInternalCommand(Entity(isTargetAlive), Entity(isUserAlive), Enabled: true));

        // One request goes out as long as the target or the user is alive, and none when both are
        // gone.
        Assert.Equal(sent, server.Requests);
    }

    private EntityRef Entity(bool isAlive)
    {
        // Spawned and then destroyed, so a dead one is a stale reference, not a default one.
        var entity = Spawn();
        if (!isAlive)
            entity.QovaDestroy();
        return entity;
    }
}
