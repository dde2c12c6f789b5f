using static Counters.CountersMap;

namespace Parvel.Content.Tests;

[Collection(Collection)]
public sealed class ExplosiveLooksTests : HeroFixture
{
    [Fact]
    public void A_laid_big_bomb_and_mine_ring_the_ground_in_the_colour_of_the_side_that_laid_them()
    {
        SpawnLocal(Meadow, faction: 0);
        foreach (var explosive in new[] { ExplosivesContent.BigBomb, ExplosivesContent.Mine })
        {
            Color[] rings =
            [
                .. new[] { 0, 1 }.Select(faction =>
                    Lay(explosive, faction, Meadow + new Vector3(3 * faction + 2, 0, 2))
                        .RequireView<ColorRenderer>()
                        .Renderer.Material.GetColor(MaterialProperty.Color)
                ),
            ];
            Assert.Equal([Palette.Ally, Palette.Enemy], rings);
        }
    }

    private EntityRef Lay(Explosive explosive, int faction, Vector3 at)
    {
        var container = Assets.Get<EntityContainer>(explosive.Placed);
        var laid = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(at))
        );
        container.FillEntity(laid);
        laid.GetCounterCollectionComponent().Set(Faction, faction, silently: true);
        laid.Init();
        Host.Step();
        return laid;
    }
}
