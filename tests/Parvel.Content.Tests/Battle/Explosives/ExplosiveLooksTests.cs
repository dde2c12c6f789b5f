/*
 * Checks how explosives look on the client: the side's colour on the ground ring, the glow and
 * sparks of the big bomb, and the size and smoke of a blast. Laid explosives come from Lay, which
 * takes an actor from the pool and sets it up as an entity; blasts come from a command put into
 * the world as the server's.
 */
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class ExplosiveLooksTests : HeroFixture
{
    [Fact]
    public void A_laid_big_bomb_and_mine_ring_the_ground_in_the_colour_of_the_side_that_laid_them()
    {
        SpawnLocal(Meadow, faction: 0);
        foreach (var explosive in new[] { ExplosivesContent.BigBomb, ExplosivesContent.Mine })
        {
            // Faction 0 lays at x + 2 and faction 1 at x + 5, and the colours come back in that
            // order.
            Color[] rings =
            [
                .. new[] { 0, 1 }.Select(faction =>
                    Lay(explosive, faction, Meadow + new Vector3(3 * faction + 2, 0, 2))
                        .RequireView<ColorRenderer>()
                        .Material.GetColor(MaterialProperty.Color)
                ),
            ];
            Assert.Equal([Palette.Ally, Palette.Enemy], rings);
        }
    }

    [Fact]
    public void A_laid_big_bomb_stays_black_as_it_pulses_and_glows_and_sparks_only_at_its_fuse()
    {
        SpawnLocal(Meadow);
        var view = Lay(ExplosivesContent.BigBomb, 0, Meadow + new Vector3(2, 0, 2)).RequireView<Bomb>().SceneObject;
        var ball = view.GetChild(0).Get<Renderer>()!;
        var fuse = view.Get<Bomb>()!.glowing!;
        var (ballGlow, fuseGlow) = (0f, 0f);
        // Forty steps of 0.05 seconds watch two seconds of pulsing. The highest value is kept, as
        // a single sample could fall in a dark moment.
        for (var moment = 0; moment < 40; moment++)
        {
            Host.RunFor(0.05f);
            ballGlow = Math.Max(ballGlow, Brightest(ball.Material.GetColor(MaterialProperty.Emission)));
            fuseGlow = Math.Max(fuseGlow, Brightest(fuse.Material.GetColor(MaterialProperty.Emission)));
        }

        Assert.Equal(0, ballGlow);
        Assert.True(fuseGlow > 0.5f, $"the fuse glowed at most {fuseGlow}");
        var spark = view.FindDescendant("Spark")!.GetChild(0).Position;
        Assert.True(
            Vector3.Distance(spark, fuse.SceneObject.Position + ExplosiveGoodsContent.BigBombFuseTip) < 0.2f,
            $"the sparks leap at {spark}, not at the fuse"
        );

        // The strongest channel, so a glow of any hue counts.
        static float Brightest(Color color) => Math.Max(color.R, Math.Max(color.G, color.B));
    }

    [Fact]
    public void A_burst_s_wave_runs_out_past_the_reach_that_the_server_gives_and_its_smoke_hangs_as_long_as_it_is_held()
    {
        SpawnLocal(Meadow);
        var keg = ExplosivesContent.Keg;
        World.NetworkCommand(
            new SpawnVFXNetworkCommand(keg.Blast, 1, keg.Radius, Duration: 2.5f, Meadow, Guid.Empty),
            FromServer
        );
        Host.RunUntil(() => Scenes.FindAll<SizeParticleSystem>().Any());
        var wave = Assert.Single(Scenes.FindAll<SizeParticleSystem>());
        var smoke = Assert.Single(Scenes.FindAll<LifeTimeParticleSystem>());

        // The wave is sized to the blast's diameter plus one.
        Assert.Equal(2 * keg.Radius + 1, wave.Particle.StartSize.Max, 3);
        Assert.Equal((2.5f, 2.5f), (smoke.Particle.StartLifetime.Min, smoke.Particle.StartLifetime.Max));

        // The next blast from the pool grows from the authored size, not from the last one's.
        Host.RunUntil(() => !wave.SceneObject.ActiveInHierarchy);
        World.NetworkCommand(new SpawnVFXNetworkCommand(keg.Blast, 1, Radius: 1, 0, Meadow, Guid.Empty), FromServer);
        // Waits for the same wave object to come alive again, so the pool must have handed it back
        // for this second blast.
        Host.RunUntil(() => wave.SceneObject.ActiveInHierarchy);
        // Radius 1 gives 2 * 1 + 1 = 3, whatever the keg's size was before.
        Assert.Equal(3, wave.Particle.StartSize.Max, 3);
    }

    /// <summary>
    /// The faction is set after the container has filled the entity and before Init, so that what
    /// starts there already finds the right side. The step then lets the looks settle before the
    /// caller reads them.
    /// </summary>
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
