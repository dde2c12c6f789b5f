/*
 * Takes a heal chest through one full round: a hero at full health leaves it, a hurt one uses it
 * up, and it stands again after its respawn time. Chests searches the world afresh at each read,
 * so its count follows the match.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class HealChestTests : BaseRig
{
    private Spot ChestSpot => Match.Map.HealChests[0];

    private List<EntityRef> Chests =>
        [
            .. Match
                .World.Filter(QMasks.TransformComponent)
                .ToArray()
                .Where(each => each.GetContainerName() == HealChestContent.Chest),
        ];

    [Fact]
    public void A_hurt_hero_who_steps_on_a_chest_is_healed_and_it_stands_again_a_while_later()
    {
        Assert.Equal(Match.Map.HealChests.Length, Chests.Count);
        var (hero, full) = (Builder.Hero, Builder.Hero.Counters.GetModifiedMaxValue(Health));

        // A hero at full health walks over it and leaves it for the hurt.
        Match.Teleport(hero, ChestSpot);
        RunFor(0.5);
        Assert.Equal(Match.Map.HealChests.Length, Chests.Count);

        // The hero has not moved since the teleport, so the drop in health alone must set off the
        // pick, without a new step onto the chest.
        hero.Counters.Set(Health, full * 0.3f);
        RunFor(0.5);
        // Rest heals a little besides.
        Assert.InRange(hero.GetAmount(Health), full * (0.3f + HealChestContent.HealShare), full * 0.8f);
        Assert.Equal(Match.Map.HealChests.Length - 1, Chests.Count);
        Assert.All(
            Clients,
            client => Assert.Equal(hero.GUID, Assert.Single(client.Received<CharacterHealChestPickCommand>()).Owner)
        );

        RunFor(HealChestContent.RespawnSeconds + 0.5);
        Assert.Equal(Match.Map.HealChests.Length, Chests.Count);
    }
}
