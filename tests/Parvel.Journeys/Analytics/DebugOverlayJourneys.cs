using System.Globalization;

namespace Parvel.Journeys;

public sealed class DebugOverlayJourneys : Journey
{
    [Journey]
    public void TheCounterShowsLiveFramesAndRoundTrip()
    {
        ReachBattle("Robin");
        SeeNo("FPS");
        Press(Key.F3);
        Until(
            () => Texts.Any(text => text.EndsWith(" ms", StringComparison.Ordinal) && text.Contains("FPS")),
            "the counter shows both figures"
        );
        var first = Read(@"(\d+) FPS");
        Assert.True(int.Parse(first, CultureInfo.InvariantCulture) > 0);
        Picture("fps-counter");

        Press(Key.F3);
        SeeNo("FPS");
    }
}
