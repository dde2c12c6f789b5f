using static Parvel.Game.Tests.Protocol.Outgoing.MessagePackText;

namespace Parvel.Game.Tests.Protocol.Outgoing;

/// <summary>What the room reads of a hero's request to lay the mine he carries.</summary>
public sealed class PlaceMineRequestTests : LinkedClientFixture
{
    /// <summary>The target is the one that the ability found, the empty GUID for none: never the user in its place.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_request_names_the_target_that_the_ability_found(bool isThere)
    {
        var hero = Spawn();
        var target = isThere ? Spawn() : default;
        var mine = Spawn(
            new AbilityTypeComponent { Index = AbilityTypeIdentifierMap.AttackWhite },
            new ActionPlaceMineAbilitySystem()
        );

        mine.Command(new ExecuteAbilityInternalCommand(target, hero, Enabled: true));

        var message = new BitReader(TakeRequest(RoleNames.Battle));
        Assert.Equal(CoreMessageTypes.QOVA, message.Text(64));
        Assert.True(message.Bool());
        var frame = message.Raw(31);
        Assert.Equal(
            Of(new object[] { hero.GUID, AbilityTypeIdentifierMap.AttackWhite, isThere ? target.GUID : Guid.Empty }),
            Read(frame.AsMemory(5))
        );
    }
}
