namespace Parvel.Game.Tests;

public sealed class CounterPredictionTests
{
    private const int Wood = 7;

    /// <summary>
    /// A speed that changes while the counter moves keeps the run's start; an entity built from a template gets speeds
    /// of its own, which neither the template nor its other copies see.
    /// </summary>
    [Fact]
    public void A_running_prediction_keeps_its_start_and_each_copy_its_own_speeds()
    {
        var template = new CounterPredictionComponent();
        template.SetCounterProgressionSpeed(Wood, 2);
        var started = template.changes[0].setActiveTime;
        template.SetCounterProgressionSpeed(Wood, 3);
        Assert.Equal((3f, started), (template.changes[0].speed, template.changes[0].setActiveTime));

        var (first, second) = (new CounterPredictionComponent(), new CounterPredictionComponent());
        first.Clone(template);
        second.Clone(template);
        first.SetCounterProgressionSpeed(Wood, 0);
        first.SetCounterProgressionSpeed(Wood + 1, 5);

        Assert.Equal([3f], template.changes.Select(change => change.speed));
        Assert.Equal([3f], second.changes.Select(change => change.speed));
        Assert.Equal([0f, 5f], first.changes.Select(change => change.speed));
    }
}
