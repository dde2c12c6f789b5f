/*
 * Tests particle emitters, trails and decals by stepping a host and looking at particle state or
 * at the vertices drawn. Spawn puts a renderer on a new scene object, Move shifts it one unit a
 * frame, and Drawn runs it alone through a render list. xUnit makes a new instance for each test,
 * so each one has a host of its own.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public sealed class EffectTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(0.3)]
    public void ARunEmitsTheSameAtAnyFrameRateAndPlaysUntilItsLastParticleDies(double step)
    {
        var emitter = Spawn(
            new ParticleEmitter
            {
                Burst = 5,
                Rate = 10.5f,
                Duration = 1,
                StartLifetime = 3,
            }
        );

        host.RunFor(2, step);
        // The burst gives 5 and one second at 10.5 gives 10 whole particles, 15 in all. At 2
        // seconds emission is over, but with a lifetime of 3 they are still alive; the last is
        // gone by 4.
        Assert.Equal((15, false, true), (emitter.Particles.Length, emitter.IsEmitting, emitter.IsPlaying));

        host.RunFor(3, step);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void PlayStopAndClearReachTheEmittersBelow()
    {
        var parent = Spawn(new ParticleEmitter { PlayOnEnable = false });
        var child = parent
            .SceneObject.AddChild("Smoke")
            .Add(
                new ParticleEmitter
                {
                    PlayOnEnable = false,
                    Loop = true,
                    Rate = 900,
                    MaxParticles = 20,
                }
            );

        parent.Play();
        host.RunFor(0.3);
        parent.Stop();
        // 0.3 seconds at 900 would make 270 particles, so the child stands at its cap of 20. It
        // loops, so it is the parent's Stop that ended its emission.
        Assert.Equal((20, false), (child.Particles.Length, child.IsEmitting));

        parent.Clear();
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void AnEffectPlacedAfterItWasSwitchedOnBurstsAtItsNewPlace()
    {
        var emitter = Spawn(new ParticleEmitter { Burst = 1, StartSize = 1 });
        emitter.SceneObject.Position = new Vector3(7, 0, 7);
        emitter.SceneObject.LocalScale = new Vector3(2);

        // The burst waits for this step and so takes the place and scale set after the spawn: a
        // size of 1 times 2 is 2.
        host.Step();

        Assert.Equal((new Vector3(7, 0, 7), 2f), (emitter.Particles[0].Position, emitter.Particles[0].Size));
    }

    [Fact]
    public void ATrailFollowsItsObjectThenFadesAndForgetsWhenPooled()
    {
        var trail = Spawn(new TrailRenderer { Duration = 0.5f });
        Move(trail, frames: 10);
        // The trail starts where the first step found the object, near x = 1, and not at the
        // origin where it was spawned.
        Assert.InRange(Drawn(trail).Min(vertex => vertex.Position.X), 0.9f, 1.1f);

        host.RunFor(0.6);
        Assert.All(Drawn(trail), vertex => Assert.Equal(10, vertex.Position.X, 0.1f));

        Move(trail, frames: 10);
        trail.SceneObject.SetActive(false);
        trail.SceneObject.SetActive(true);
        Assert.Empty(Drawn(trail));
    }

    [Fact]
    public void ASectorOpensAboutItsObjectsForwardDirection()
    {
        var sector = Spawn(
            new Decal
            {
                Radius = 4,
                Angle = 90,
                Outline = 0,
            }
        );
        sector.SceneObject.SetPose(new Vector3(50, 1, 0), Quaternion.Euler(0, 90, 0));

        var rim = Drawn(sector)
            .Select(vertex => vertex.Position.XZ - new Vector2(50, 0))
            .Where(point => point.Length() > 1)
            .ToList();

        Assert.All(rim, point => Assert.Equal(4, point.Length(), 0.01f));
        // A yaw of 90 degrees turns forward to +X, and the sector reaches 45 degrees to each side
        // of it, so the smallest X on the rim is 4 × cos 45°, about 2.83.
        Assert.Equal(4 * MathF.Cos(MathF.PI / 4), rim.Min(point => point.X), 0.01f);
    }

    private static T Spawn<T>(T renderer)
        where T : Renderer => SceneObject.Create("Effect").Add(renderer);

    private static QuadVertex[] Drawn(Renderer renderer)
    {
        var list = new RenderList();
        list.Begin(RenderView.OfScreen(100, 100), RenderPass.Color);
        renderer.Draw(list);
        list.End();
        return list.QuadVertices.ToArray();
    }

    private void Move(Renderer renderer, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            renderer.SceneObject.Position += Vector3.UnitX;
            host.Step();
        }
    }
}
