/*
 * Makes the clips for attacks and skills. Most moves give Strike a wind-up and a blow, the shots
 * go through Recoil, and Whirl is a loop of its own. Times in poses and events are fractions of
 * the clip, so a change of its length shifts them together. The events are raised by name, and an
 * event has to stay in step with the key times in Strike.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.HeroBones;
using static Parvel.Content.HeroPoses;

namespace Parvel.Content;

/// <summary>
/// The blows and gestures of combat. Each takes a clip's name and the guard that it starts from and returns to, and
/// strikes early, so that it answers a press at once.
/// </summary>
public static class HeroMoves
{
    /// <summary>
    /// HeroAnimators.Style takes moves as values of this type, so a move must keep this signature
    /// to fit a slot. The slot supplies the name.
    /// </summary>
    public delegate AnimationClip Move(string name, Pose guard);

    /// <summary>
    /// The trunk unwinds from 45 degrees right to 42 left while the arm crosses the body. The event
    /// falls between the wind-up at 0.22 and the blow at 0.4, as the blade is moving.
    /// </summary>
    public static AnimationClip Slash(string name, Pose guard) =>
        Strike(name, guard, Trunk(-6, 45) + Right((-20, 25, 105), 5), Trunk(14, -42) + Right((0, -105, 70), 65))
            .Event(0.3f, "SlashAnimation");

    /// <summary>
    /// Winds up close to where Slash ends, with the arm at -125 against -105, and sweeps back
    /// outward.
    /// </summary>
    public static AnimationClip Backhand(string name, Pose guard) =>
        Strike(name, guard, Trunk(4, -48) + Right((0, -125, 80), 10), Trunk(10, 38) + Right((0, -20, 78), 85))
            .Event(0.3f, "SlashAnimation");

    /// <summary>
    /// Has the arm numbers of Slash, which Left mirrors. Trunk does not mirror, so the twists are
    /// negated here.
    /// </summary>
    public static AnimationClip LeftSlash(string name, Pose guard) =>
        Strike(name, guard, Trunk(-6, -45) + Left((-20, 25, 105), 5), Trunk(14, 42) + Left((0, -105, 70), 65))
            .Event(0.3f, "SlashAnimation");

    /// <summary>
    /// The arm drops from -165, nearly overhead, to -72, a little below pointing ahead.
    /// </summary>
    public static AnimationClip Smash(string name, Pose guard) =>
        Strike(name, guard, Trunk(-16, 22) + Right((-165, 0, 28), 20), Trunk(24, -18) + Right((-72, 0, 0), 58))
            .Event(0.3f, "SlashAnimation");

    /// <summary>
    /// The wrist goes from -28 to 78, almost in line with the arm, so the weapon's point leads. The
    /// step forward is undone as the clip returns to the guard.
    /// </summary>
    public static AnimationClip Thrust(string name, Pose guard) =>
        Strike(
            name,
            guard,
            Trunk(-6, 38) + Right((25, -30, 18), -28),
            Trunk(16, -32) + Right((-92, 28, 0), 78) + Leap(0, forward: 0.2f)
        );

    /// <summary>
    /// The event comes just before the arm reaches the end of its swing at 0.4.
    /// </summary>
    public static AnimationClip Throw(string name, Pose guard) =>
        Strike(name, guard, Trunk(-14, -35) + Left((-175, 0, 35)), Trunk(18, 32) + Left((-70, 15, 0), 40))
            .Event(0.35f, "Bomb");

    public static AnimationClip ShieldBash(string name, Pose guard) =>
        Strike(
            name,
            guard,
            Trunk(-6, -35) + Left((-20, 0, 20), -70),
            Trunk(16, 35) + Left((-85, 12, 0), -12) + Leap(0, forward: 0.3f)
        );

    public static AnimationClip Cast(string name, Pose guard) =>
        Strike(
            name,
            guard,
            Trunk(-10, 25) + Right((-115, 25, 10), 0) + Left((-50, 0, 20)),
            Trunk(14, -20) + Right((-85, 12, 0), 45) + Left((15, 0, 35))
        );

    public static AnimationClip Shoot(string name, Pose guard) => Recoil(name, guard, seconds: 0.5f, kick: 1);

    public static AnimationClip HeavyShot(string name, Pose guard) => Recoil(name, guard, seconds: 0.75f, kick: 2.2f);

    /// <summary>Bends down to set something on the ground.</summary>
    public static AnimationClip Plant(string name, Pose guard) =>
        Strike(
            name,
            guard,
            Trunk(-8) + Left((-120, 0, 25)) + Leap(0.05f, 1.05f),
            Trunk(38, 20) + Left((-75, 0, 0)) + Leap(0, 0.88f),
            seconds: 0.65f
        );

    /// <summary>Gathers itself, then throws both arms to the sky.</summary>
    public static AnimationClip Invoke(string name, Pose guard) =>
        Strike(
            name,
            guard,
            Trunk(20) + Arms((-55, -25, 0), -20) + Leap(0, 0.86f),
            Trunk(-16) + Arms((-110, 55, 20), 15) + Leap(0.3f, 1.1f),
            seconds: 0.85f
        );

    /// <summary>
    /// Wind-up and blow are the same pose, so the rush is reached at 0.22 and held until 0.58.
    /// </summary>
    public static AnimationClip Dash(string name, Pose guard)
    {
        var rushing = Trunk(32) + Arms((55, 0, 30), 90) + Legs(-50, 55) + Leap(0.12f);
        return Strike(name, guard, rushing, rushing).Event(0, "DashFx");
    }

    /// <summary>
    /// The body is highest at the wind-up and back on the ground at the blow, 0.36 seconds in,
    /// squashed to 0.84.
    /// </summary>
    public static AnimationClip LeapSmash(string name, Pose guard) =>
        Strike(
            name,
            guard,
            Trunk(-20) + Arms((-165, 0, 25), 25) + Legs(30, 45) + Leap(0.9f, 1.12f),
            Trunk(32) + Arms((-75, -20, 0), 50) + Legs(-25, 25, spread: 14) + Leap(0, 0.84f),
            seconds: 0.9f
        );

    /// <summary>Spins with the weapon out, for as long as the action lasts.</summary>
    public static AnimationClip Whirl(string name, Pose guard) =>
        Loop(name, 0.45f)
            .Hold(guard + Trunk(4) + Arms((0, 0, 82), 75))
            .Spin(Body, (0, -360, 0))
            .Event(0.1f, "SlashAnimation");

    /// <summary>
    /// At the default half second, the wind-up is reached after 0.11 seconds and the blow after
    /// 0.2. The blow is listed twice to hold it until 0.29, before the slower return.
    /// </summary>
    private static AnimationClip Strike(string name, Pose guard, Pose windUp, Pose blow, float seconds = 0.5f)
    {
        // The guard comes second, so it decides the arms it names; the other arm hangs slightly
        // spread. Bones that a wind-up or blow leaves out keep this pose.
        var ready = Arms((0, 0, 12)) + guard;
        return Clip(name, seconds)
            .Poses(
                (0, ready),
                (0.22f, ready + windUp, Ease.OutQuad),
                (0.4f, ready + blow, Ease.InQuad),
                (0.58f, ready + blow),
                (1, ready)
            );
    }

    /// <summary>
    /// Aims, holds, kicks back, settles on the aim again and only then lowers the weapon to the
    /// guard.
    /// </summary>
    private static AnimationClip Recoil(string name, Pose guard, float seconds, float kick)
    {
        var aimed = Trunk(4, -18) + Right((-84, 10, 0), 80) + Left((-80, -22, 0));
        // Kick scales the lean, the rise of the arms and the push backward. At 1 the trunk leans
        // to -5 and the right arm to -94; at 2.2 they reach -15.8 and -106.
        var kicked =
            Trunk(4 - 9 * kick, -12)
            + Right((-84 - 10 * kick, 10, 0), 74)
            + Left((-80 - 10 * kick, -22, 0))
            + Leap(0, forward: -0.08f * kick);
        return Clip(name, seconds)
            .Poses(
                (0, guard),
                (0.16f, aimed, Ease.OutQuad),
                (0.26f, aimed),
                (0.36f, kicked, Ease.OutCubic),
                (0.72f, aimed),
                (1, guard)
            );
    }
}
