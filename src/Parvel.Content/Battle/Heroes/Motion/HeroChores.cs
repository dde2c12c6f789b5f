/*
 * Holds the clips for work, travel, stun, landing and death, which HeroAnimators.Shared ties to
 * its triggers and stances. Chore makes a loop with both weapons scaled to nothing, and Show then
 * brings out a tool that HeroRig keeps hidden. Fly, Death and Land bypass Chore and keep the
 * weapon in view. Still and Sprawled must stay above the clips, because static initializers run in
 * order and the clips read them.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.HeroBones;
using static Parvel.Content.HeroPoses;

namespace Parvel.Content;

/// <summary>The clips that every class plays alike. Those that leave the legs alone can be played on the run.</summary>
public static class HeroChores
{
    /// <summary>
    /// Names the legs, hips, chest and head at zero instead of leaving them out, so a clip that
    /// holds it sets those bones too and is not one to play on the run.
    /// </summary>
    private static readonly Pose Still = Legs(0, 0).Move(Hips, default) + Trunk();
    /// <summary>
    /// A positive x leans forward, so -90 lays the figure on its back. Body pivots at the feet,
    /// which would leave the back half below the ground: the trunk is 0.46 deep, so 0.23 of it lies
    /// under the axis, and the lift of 0.3 clears that.
    /// </summary>
    private static readonly Pose Sprawled =
        Still
        + Arms((-15, 0, 70))
        + Legs(-12, -4, spread: 16).Turn(Body, (-90, 0, 0)).Move(Body, (0, 0.3f, 0.55f)).Turn(Head, (12, 25, 0));

    /// <summary>
    /// A positive x takes the arms behind the back, where the Load node sits.
    /// </summary>
    public static AnimationClip Carry { get; } = Chore("Carry", 1).Hold(Arms((30, -8, 0)) + Trunk(6));

    public static AnimationClip PushCart { get; } = Chore("PushCart", 1).Hold(Arms((-88, 0, 0)) + Trunk(16));

    public static AnimationClip Drive { get; } =
        Chore("Drive", 0.5f).Hold(Still + Arms((-78, -8, 0)) + Legs(-80, -80, spread: 8)).Swing(Head, (1.5f, 0, 0));

    /// <summary>The event reaches the tree or the ore as the axe does.</summary>
    public static AnimationClip Chop { get; } =
        Chore("Chop", 0.7f)
            .Poses(
                (0, Trunk(0, 10) + Right((-20, 10, 55), 20) + Left((-40, -20, 10))),
                (0.36f, Trunk(-5, 58) + Right((15, 0, 82), 10) + Left((-70, -45, 0))),
                (0.52f, Trunk(10, -28) + Right((0, -62, 84), 62) + Left((-10, 0, 30)), Ease.InCubic),
                (0.66f, Trunk(9, -24) + Right((0, -58, 82), 58) + Left((-10, 0, 30))),
                (1, Trunk(0, 10) + Right((-20, 10, 55), 20) + Left((-40, -20, 10)))
            )
            .Show(Axe)
            .Event(0.52f, "Trigger");

    /// <summary>
    /// The arm sweeps 55 degrees to either side of 15, and the chest turns along with it. The event
    /// comes about 0.32 seconds into each loop.
    /// </summary>
    public static AnimationClip Sow { get; } =
        Chore("Sow", 0.9f)
            .Hold(Left((-55, -35, 0)))
            .Swing(ArmR, (0, -55, 0), about: (-65, 15, 0))
            .Swing(Chest, (0, -18, 0), about: (10, 0, 0))
            .Event(0.35f, "PlantingSeeds");

    /// <summary>
    /// Right is here for its wrist of 55. The arm's own angles come from the Swing that follows, so
    /// Hold has to stay first.
    /// </summary>
    public static AnimationClip Mow { get; } =
        Chore("Mow", 0.8f)
            .Hold(Left((-20, 0, 25)) + Right(default, 55))
            .Swing(ArmR, (0, 45, 0), about: (-50, 5, 0))
            .Swing(Chest, (0, 32, 0), about: (18, 0, 0))
            .Show(Sickle);

    /// <summary>
    /// HeroRig turns a held thing by 90, so an arm at -78 leaves the can tipped forward by only 12
    /// degrees, before the lean of the trunk. The wrist rocks twice in each loop.
    /// </summary>
    public static AnimationClip Water { get; } =
        Chore("Water", 1.4f)
            .Hold(Trunk(8) + Left((0, 0, 30)))
            .Swing(ArmR, (0, 20, 0), about: (-78, 0, 0))
            .Swing(HandR, (12, 0, 0), times: 2)
            .Show(WateringCan);

    /// <summary>
    /// The arms share a centre but swing with opposite signs: while one is at -92, the other is at
    /// -52.
    /// </summary>
    public static AnimationClip Use { get; } =
        Chore("Use", 0.5f)
            .Hold(Trunk(14))
            .Swing(ArmR, (20, 0, 0), about: (-72, -14, 0))
            .Swing(ArmL, (-20, 0, 0), about: (-72, 14, 0));

    /// <summary>
    /// Swing takes a bone's raw angles, without the mirroring that Left does, so the left arm's z
    /// is negated by hand.
    /// </summary>
    public static AnimationClip Teleport { get; } =
        Chore("Teleport", 1.2f)
            .Hold(Still + Legs(14, 4, spread: 5).Move(Body, (0, 0.18f, 0)).Turn(Head, (-16, 0, 0)))
            .Swing(ArmR, (0, 0, 10), about: (-10, 0, 105))
            .Swing(ArmL, (0, 0, -10), about: (-10, 0, -105))
            .Bob(Hips, 0.14f);

    public static AnimationClip Fly { get; } =
        Loop("Fly", 0.4f)
            .Hold(Still + Trunk(-12))
            .Swing(ArmR, (0, 0, 25), about: (-15, 0, 95))
            .Swing(ArmL, (0, 0, -25), about: (-15, 0, -95))
            .Swing(LegR, (28, 0, 0), about: (-15, 0, 14))
            .Swing(LegL, (-28, 0, 0), about: (-15, 0, -14));

    /// <summary>
    /// The swing turns the head to both sides, in place of the fixed turn in Sprawled.
    /// </summary>
    public static AnimationClip Lie { get; } =
        Chore("Lie", 1.6f).Hold(Sprawled).Swing(Head, (0, 20, 0), about: (12, 0, 0));

    /// <summary>
    /// The chest runs a quarter of a loop apart from the body, so the two motions combine into a
    /// circling sway.
    /// </summary>
    public static AnimationClip Reel { get; } =
        Chore("Reel", 0.9f)
            .Hold(Still + Arms((-12, 0, 16)) + Legs(0, 0, spread: 10))
            .Swing(Body, (0, 0, 7))
            .Swing(Chest, (9, 0, 0), about: (10, 0, 0), phase: 0.25f)
            .Swing(Head, (0, 0, 16), about: (6, 0, 0), phase: 0.12f);

    /// <summary>Most of it is spent lying still, so that the hero stays down even when it is played only once.</summary>
    public static AnimationClip Death { get; } =
        Clip("Death", 3)
            .Poses(
                (0, Still),
                (
                    0.07f,
                    Still + Arms((-60, 0, 80)) + Legs(-40, -15).Turn(Body, (-40, 0, 0)).Move(Body, (0, 0.5f, 0.1f)),
                    Ease.OutQuad
                ),
                (0.26f, Sprawled, Ease.OutBounce)
            );

    /// <summary>
    /// Falls from 2.5 to the ground in the first 0.27 seconds, gathering speed, then squashes to
    /// 0.72 of its height. Leap widens it to match, by 1 / sqrt(0.72), about 1.18.
    /// </summary>
    public static AnimationClip Land { get; } =
        Clip("Land", 0.9f)
            .Poses(
                (0, Still + Leap(2.5f, 1.2f) + Arms((0, 0, 130))),
                (0.3f, Still + Leap(0, 1.1f) + Arms((0, 0, 110)), Ease.InQuad),
                (0.42f, Leap(-0.05f, 0.72f) + Trunk(25) + Arms((-20, 0, 45)) + Legs(0, 0, spread: 28), Ease.OutQuad),
                (1, Still + Arms((0, 0, 12)))
            );

    // The weapon shrinks away instead of being switched off, which is the game's to do.
    private static AnimationClip Chore(string name, float seconds) =>
        Loop(name, seconds).Scale(WeaponR, (0, 0)).Scale(WeaponL, (0, 0));
}
