/*
 * Checks the flash of a bomb by reading its spark's start size after fixed steps.
 */
namespace Parvel.Game.Tests;

public sealed class BombTests : BattleFixture
{
    private const float Usual = 0.5f;

    private readonly SceneObject view;
    private readonly ParticleEmitter spark;
    private readonly Bomb bomb;

    public BombTests()
    {
        view = SceneObject.Create("Bomb");
        view.Add(new MeshRenderer());
        spark = view.AddChild(new SceneObject("Spark")).Add(new ParticleEmitter { StartSize = Usual });
        bomb = view.Add(new Bomb { animationCurve = Curve.Linear(0, 0, 1, 1), fx = spark });
        Host.Step();
    }

    [Fact]
    public void A_flash_grows_its_spark_every_fixed_step_and_a_second_call_waits_for_its_end()
    {
        bomb.PlayFlashing(0.1f);
        Host.Step(Time.FixedDelta);
        Assert.Equal(3.225f, spark.StartSize.Min, 3);

        Host.Step(Time.FixedDelta);
        // Growth is 0.025 a step, so the third step reads 3.275. Had this call restarted the
        // flash, it would read 3.225 again, as it does once the flash has run out.
        bomb.PlayFlashing(0.1f);
        Host.Step(Time.FixedDelta);
        Assert.Equal(3.275f, spark.StartSize.Min, 3);

        Host.RunFor(0.3);
        bomb.PlayFlashing(0.1f);
        Host.Step(Time.FixedDelta);
        Assert.Equal(3.225f, spark.StartSize.Min, 3);

        // Hiding ends the flash and restores the usual size, and showing the bomb again does not
        // resume it.
        view.SetActive(false);
        Assert.Equal(Usual, spark.StartSize.Min);
        view.SetActive(true);
        Host.Step(Time.FixedDelta);
        Assert.Equal(Usual, spark.StartSize.Min);
    }

    [Fact]
    public void A_hidden_bomb_does_not_flash()
    {
        view.SetActive(false);
        // A call on a hidden bomb is dropped, not kept for when it is shown.
        bomb.PlayFlashing(1);
        view.SetActive(true);
        Host.RunFor(0.2);
        Assert.Equal(Usual, spark.StartSize.Min);
    }
}
