/*
 * Checks visual components by running them for a set time and reading what they left on materials,
 * trails, lines and particles. Each test builds its own scene object, sets the component's fields
 * in the initializer, and steps the host. Several steps are chosen to fall just before or after a
 * delay or lifetime, so a changed duration usually means changing the step counts as well.
 */
namespace Parvel.Game.Tests;

public sealed class EffectBehaviourTests : BattleFixture
{
    private static readonly MaterialProperty Glow = "_Glow";
    private static readonly MaterialProperty Amount = "_GrayscaleAmount";

    [Fact]
    public void A_shader_run_ends_on_its_last_value_and_gives_back_the_colour_it_found()
    {
        var view = SceneObject.Create("Effect");
        var renderer = view.Add(new MeshRenderer());
        renderer.Material.SetColor(MaterialProperty.Color, Color.Red);
        view.Add(
            new ObjectAnimation
            {
                propertyShaders =
                [
                    new(renderer, Glow, Curve.Linear(0, 0, 0.5f, 2), 0.5f) { isColor = true, color = Color.Blue },
                ],
            }
        );

        // The run lasts 0.5 seconds and starts without a call. At 0.2 the material has the run's
        // colour; at 0.7 the run is over, the colour is red again, and the float keeps the curve's
        // end value of 2.
        Host.RunFor(0.2);
        Assert.Equal(Color.Blue, renderer.Material.GetColor(MaterialProperty.Color));
        Host.RunFor(0.5);

        Assert.Equal(2, renderer.Material.GetFloat(Glow), 3);
        Assert.Equal(Color.Red, renderer.Material.GetColor(MaterialProperty.Color));
    }

    [Fact]
    public void A_trail_head_waits_then_fades_in_by_tenths_and_is_clear_again_when_switched_off()
    {
        var view = SceneObject.Create("Missile");
        var trail = view.Add(new TrailRenderer { Gradient = Gradient.Between(Color.White, Color.White) });
        view.Add(
            new TrailGradient
            {
                trailRenderer = trail,
                delay = 0.5f,
                isFade = true,
            }
        );
        var heads = new List<float>();

        // Of these 90 frames of 0.01 seconds, about 50 pass in the delay and the rest in the fade,
        // which has reached 0.9 by the end.
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step(0.01);
            heads.Add(trail.Gradient!.AlphaKeys[0].Alpha);
        }

        // The delay of 0.5 is 50 frames, with one frame of slack either way for the sum of the
        // small steps.
        Assert.InRange(heads.IndexOf(0), 49, 51);
        // The opaque frames of the wait are skipped and repeated values merged, which leaves the
        // distinct steps of the fade in order.
        Assert.Equal(
            [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f],
            heads.SkipWhile(alpha => alpha == 1).Select(alpha => MathF.Round(alpha, 3)).Distinct()
        );
        view.SetActive(false);
        Assert.Equal(0, trail.Gradient!.AlphaKeys[0].Alpha);
    }

    [Fact]
    public void A_rocket_points_its_nose_along_its_arc_and_keeps_its_turn_while_it_hangs_still()
    {
        var rocket = SceneObject.Create("Rocket");
        rocket.Add<FacesItsWay>();
        // The heading comes from the change of position between frames, so one frame passes at the
        // start before the first move.
        Host.RunFrame();

        // Up and away, then over the top and down, as a flight's curve carries it.
        foreach (var (step, way) in new[] { (new Vector3(1, 1, 0), "rising"), (new Vector3(0, -1, 1), "falling") })
        {
            rocket.Position += step;
            Host.RunFrame();
            // A dot product of two unit vectors above 0.999 allows the nose to be less than 3
            // degrees off its way.
            Assert.True(Vector3.Dot(rocket.Forward, Vector3.Normalize(step)) > 0.999f, way);
        }

        // A frame without movement gives no direction to face, so the last rotation has to stay.
        var turn = rocket.Rotation;
        Host.RunFrame();
        Assert.Equal(turn, rocket.Rotation);
    }

    [Fact]
    public void A_local_trail_adds_a_point_once_the_object_has_moved_far_enough_and_keeps_the_newest()
    {
        var parent = SceneObject.Create("Parent");
        var mover = parent.AddChild("Mover");
        var line = parent.Add(new LineRenderer());
        parent.Add(new TrailRendererLocal { objToFollow = mover, myLine = line });
        Host.RunFrame();

        for (var frame = 1; frame <= 90; frame++)
        {
            // Two moves of 0.04 are too short for a new point and the third, at 0.12, adds one.
            // The 90 frames thus make 30 points, of which the newest 20 remain, the last at 3.6.
            mover.LocalPosition = new Vector3(0.04f * frame, 0, 0);
            Host.RunFrame();
        }

        Assert.Equal(20, line.Points.Count);
        Assert.Equal(0.12f * 30, line.Points[^1].X, 3);
        Assert.All(line.Points.Zip(line.Points.Skip(1)), pair => Assert.Equal(0.12f, pair.Second.X - pair.First.X, 3));
    }

    [Fact]
    public void A_grey_portrait_holds_its_amount_in_range_and_follows_a_change_of_it()
    {
        var portrait = SceneObject.Create("Portrait").Add(new Image());
        var grey = portrait.SceneObject.Add(new Grayscale { image = portrait, Value = 1.7f });
        Host.RunFrame();

        // The value of 1.7 is held at 1 on the material. A later change also reaches the material,
        // after another frame.
        Assert.Equal((Shading.Grayscale, 1f), (portrait.Material!.Shading, portrait.Material.GetFloat(Amount)));
        grey.Value = 0.25f;
        Host.RunFrame();
        Assert.Equal(0.25f, portrait.Material.GetFloat(Amount));
    }

    /// <summary>
    /// A volley ends as soon as none of its particles is alive, even with more still to spawn, and a second start while
    /// one runs does nothing.
    /// </summary>
    [Fact]
    public void A_volley_ends_once_no_particle_is_alive_and_ignores_a_second_start()
    {
        var root = SceneObject.Create("Root");
        root.GetOrAdd<RectTransform>();
        var target = root.AddChild("Target");
        target.GetOrAdd<RectTransform>();
        target.LocalPosition = new Vector3(100, 0, 0);
        var particle = root.Add(
            new ParticleEmitter
            {
                PlayOnEnable = false,
                StartSpeed = 0,
                StartLifetime = 0.1f,
            }
        );
        var emitter = root.Add(
            new Emitter
            {
                particle = particle,
                root = root.Require<RectTransform>(),
                to = target.Require<RectTransform>(),
                shakeCurve = Curve.Constant(0),
                speed = Curve.Constant(0),
                count = 3,
                spawnInterval = 0.5f,
            }
        );

        emitter.Play();
        // A second volley would put two particles in the air after the first step, where the count
        // must be 1.
        emitter.Play();
        Host.Step(0.01);
        Assert.Equal(1, particle.Particles.Length);

        // The only particle dies after 0.1 seconds and the next is due at 0.5, so at about 0.31
        // nothing is alive although two of the three are still to come.
        Host.RunFor(0.3);
        Assert.False(particle.IsPlaying, "the only particle has died, which ends the volley's flight");
    }
}
