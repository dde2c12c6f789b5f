/*
 * Checks how a clip player moves a child object and calls methods by name as clip time passes. The
 * constructor copies a chest template under a stepped host and keeps the copy's player, lid and
 * listener. Tests then pass time by hand, through Advance or the host's RunFor. They read two
 * traces: the lid's height, and the words the listener gathered in order.
 */
namespace Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// The track adds to the lid's resting height of 1, so halfway through, the lid stands at 1 + 2
    /// * 0.5 = 2. The events are listed out of time order on purpose: the player has to sort them
    /// out.
    /// </summary>
    private static readonly AnimationClip Open = new("Open", 1)
    {
        Tracks = [new("Lid", ClipProperty.Position, [(0, 0), (1, 0, 2, 0, Ease.Linear)])],
        Events = [new(1, "Note", "end"), new(0, "Note", "start"), new(0.5f, "Knock")],
    };

    private static readonly AnimationClip Hum = new("Hum", 0.5f) { Loops = true, Events = [new(0.25f, "Knock")] };

    private readonly EngineHost host = EngineHost.Stepped();
    private readonly ClipPlayer player;
    private readonly SceneObject lid;
    private readonly List<string> heard;

    public ClipPlayerTests()
    {
        var template = new SceneObject("Chest");
        template.AddChild("Lid").LocalPosition = new(0, 1, 0);
        template.Add(new ClipPlayer { Clips = [Open, Hum] });
        template.Add<Listener>();
        // Everything the tests read comes from the copy, so a track or event still bound to the
        // template would show up as a failure.
        var chest = template.Instantiate();
        (player, lid, heard) = (chest.Require<ClipPlayer>(), chest.GetChild(0), chest.Require<Listener>().Heard);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.25f)]
    [InlineData(5f)]
    public void EachEventFiresOnceInOrderWhateverTheStep(float step)
    {
        player.Play();
        for (var time = 0f; time < 3; time += step)
            player.Advance(step);

        Assert.Equal(["start", "knock", "end"], heard);
        Assert.False(player.IsPlaying);
        Assert.Equal(3, lid.LocalPosition.Y);
    }

    [Fact]
    public void AQueuedLoopFollowsAndFiresInEveryCycle()
    {
        player.Play("Open");
        player.Queue("Hum");
        player.Advance(1);
        heard.Clear();
        // One and a half seconds cover three cycles of 0.5, with a knock at 0.25, 0.75 and 1.25.
        player.Advance(1.5f);

        Assert.True(player.IsPlayingClip("Hum"));
        Assert.Equal(["knock", "knock", "knock"], heard);
    }

    [Fact]
    public void PlayingAgainCarriesOnUnlessRewoundAndNeverDrifts()
    {
        player.SetSpeed("Open", 2);
        player.Play("Open");
        player.Advance(0.25f);
        player.Play("Open");
        // At double speed the clip stands at (0.25 + 0.125) * 2 = 0.75, so the lid is at 1 + 2 *
        // 0.75 = 2.5. A second Play that started over would give 1.5.
        player.Advance(0.125f);
        Assert.Equal(2.5f, lid.LocalPosition.Y);

        player.Rewind();
        player.Advance(0);
        Assert.Equal(1, lid.LocalPosition.Y);
    }

    /// <summary>
    /// Half a second into "Open", the clip named is asked for again; a quarter of a second later the lid shows where
    /// it went, and the events tell whether the clip began anew.
    /// </summary>
    [Theory]
    [InlineData("Open", false, 2.5f, new[] { "start", "knock" })]
    [InlineData("Open", true, 1.5f, new[] { "start", "start" })]
    [InlineData("Hum", false, 2f, new[] { "start" })]
    [InlineData("Hum", true, 2f, new[] { "start" })]
    public void OnlyPlayingFromTheStartBeginsAClipThatPlaysAgain(
        string asked,
        bool fromStart,
        float lidAfter,
        string[] heardAfter
    )
    {
        player.Play("Open");
        player.Queue("Hum");
        // An event exactly at the time reached waits for the next advance: the knock at 0.5 is not
        // heard yet, which is why the rows that leave "Open" here lack it.
        player.Advance(0.5f);
        if (fromStart)
            player.PlayFromStart(asked);
        else
            player.Play(asked);
        player.Advance(0.25f);

        Assert.Equal(lidAfter, lid.LocalPosition.Y);
        Assert.Equal(heardAfter, heard);
    }

    [Fact]
    public void LayersPlaySideBySideAndDeactivatingStopsThem()
    {
        player.PlayOnEnable = true;
        player.Play("Hum", layer: 1);
        player.Play("Open");
        host.RunFor(0.4);
        Assert.Equal(["start", "knock"], heard);

        player.SceneObject.SetActive(false);
        player.SceneObject.SetActive(true);
        // Had the hum on layer 1 survived, it would now reach 0.8 and knock again at 0.75. Only
        // the clip started by PlayOnEnable is heard.
        host.RunFor(0.4);
        Assert.Equal(["start", "knock", "start"], heard);
    }

    [Fact]
    public void ATimelineStartsEachClipAtItsCue()
    {
        var timeline = player.SceneObject.Add(new TimelinePlayer { Timeline = new(new TimelineCue(1, Open)) });
        timeline.Play();
        timeline.Advance(0.5f);
        Assert.Empty(heard);

        // The timeline reaches 1.5, which is 0.5 into the clip cued at 1.
        timeline.Advance(1);
        Assert.Equal(2, lid.LocalPosition.Y);
        timeline.Advance(1);
        Assert.Equal(["start", "knock", "end"], heard);
        Assert.False(timeline.IsPlaying);
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];

        public void Note(string text) => Heard.Add(text);

        /// <summary>
        /// Private, yet the clip's event reaches it by name, so renaming it breaks the clips above.
        /// </summary>
        private void Knock() => Heard.Add("knock");
    }
}
