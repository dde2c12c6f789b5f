/*
 * Moves a card through a stepped host in fixed frames and samples the height of its picture after
 * each. One test covers the delay and the extent of the swing, the other a card that was hidden
 * when it was told to start.
 */
namespace Parvel.Game.Tests;

/// <summary>A card's bobbing: after its delay it swings its rectangle about where that stood, a sine of the time.</summary>
public sealed class LevitatingCardTests : IDisposable
{
    private const float Frame = 0.02f;

    private readonly EngineHost host = EngineHost.Stepped();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A negative delay counts as none.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(-2f, 0f)]
    public void A_card_waits_its_delay_then_swings_one_unit_either_way_of_its_start(float delay, float waited)
    {
        var (card, moved) = Card(delay);
        moved.AnchoredPosition = new Vector2(5, 7);

        card.Levitate();
        var heights = new List<(float Time, float Y)>();
        // A sine of the time takes about 6.28 seconds for a full swing, so seven seconds past the
        // delay reach both extremes.
        for (var time = 0f; time < waited + 7; time += Frame)
        {
            host.Step(Frame);
            heights.Add((time, moved.AnchoredPosition.Y));
        }

        // A margin of 0.1 seconds on each side keeps the frames around the start out of both
        // checks. Without a delay no sample is early enough, and this check passes on an empty
        // list.
        Assert.All(heights.Where(seen => seen.Time < waited - 0.1f), seen => Assert.Equal(7, seen.Y));
        var swing = heights.Where(seen => seen.Time > waited + 0.1f).Select(seen => seen.Y).ToArray();
        // A frame of 0.02 can miss a peak by 0.01 seconds at most, which costs far less height
        // than the tolerance.
        Assert.Equal((6, 8), (swing.Min(), swing.Max()), new ToleranceOf(0.01f));
        Assert.Equal(5, moved.AnchoredPosition.X);
    }

    [Fact]
    public void A_card_whose_object_is_hidden_does_not_bob()
    {
        var (card, moved) = Card(delay: 0);
        card.SceneObject.SetActive(false);

        // Levitate has to be called while the object is hidden; showing it afterwards must not
        // start the swing belatedly. The 100 frames below cover two seconds, enough for any swing
        // to show.
        card.Levitate();
        card.SceneObject.SetActive(true);
        for (var step = 0; step < 100; step++)
            host.Step(Frame);

        Assert.Equal(Vector2.Zero, moved.AnchoredPosition);
    }

    private static (LevitatingCard Card, RectTransform Moved) Card(float delay)
    {
        var view = SceneObject.Create("Card");
        var picture = view.AddChild("Picture").Add<RectTransform>();
        var card = view.Add(new LevitatingCard { rectTransform = picture, delayBeforeStart = delay });
        return (card, picture);
    }

    private sealed class ToleranceOf(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        /// <summary>
        /// Pairs that are equal within the tolerance must share a hash code, and only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
