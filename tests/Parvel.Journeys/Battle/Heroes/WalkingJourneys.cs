/*
 * Walks the hero from the fountain to a bridge and over it, then checks that he stays put in the
 * middle of the view. WalkTo paths round obstacles, whereas SlideAlongThePalisade steers him
 * straight against a wall.
 */
using Parvel.Content;

namespace Parvel.Journeys;

public sealed class WalkingJourneys : Journey
{
    /// <summary>
    /// A fountain at X = -30 gives 1 and one at X = 30 gives -1, so adding it leads from home
    /// toward X = 0 on either side.
    /// </summary>
    private static float Outward => -MathF.Sign(Home.Fountain.X);

    [Journey]
    public void OutOfTheFountainAndAcrossABridge()
    {
        ReachBattle();
        WalkTo(Home.FountainGate.Position + Vector3.UnitX * Outward * 2);
        Picture("battle-out-of-the-fountain");
        SlideAlongThePalisade();

        var bridge = Maps.SmallBone.Bridges[0].Position;
        WalkTo(bridge);
        Picture("battle-on-the-bridge");
        WalkTo(bridge + Vector3.UnitX * Outward * 7);

        // The server would have put a hero back that it had not followed.
        var arrived = HeroPosition;
        See("Move");
        Assert.True(Vector3.Distance(arrived, HeroPosition) < 0.5f);
        Assert.True(Vector2.Distance(Camera.Main!.WorldToViewport(HeroPosition).XY, new Vector2(0.5f)) < 0.01f);
        Picture("battle-across-the-river");
    }

    private void SlideAlongThePalisade()
    {
        var wall = Home.Gates[0].X;
        WalkTo(new Vector3(wall - Outward * 1.5f, 0, 1));
        // Both axes exceed KeyShare, so one key presses him into the wall while another moves him
        // along it.
        Steer(new Vector2(Outward, 1));
        Until(() => HeroPosition.Z > 4, "the hero has slid along the palisade");
        Assert.InRange((wall - HeroPosition.X) * Outward, 0.9f, 1.1f);
        Steer(Vector2.Zero);
        Picture("battle-along-the-palisade");
    }
}
