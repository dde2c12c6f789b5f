/*
 * Builds one shared controller, which ties triggers and stances to clips, and derives a controller
 * for each class from it. Style calls the moves of HeroMoves and the gaits of HeroGait with the
 * class's guard, then overrides the matching clips of Shared. Chores are not overridden, so they
 * look alike for the classes. Static initializers run from top to bottom, so the guards and Shared
 * must stay above the class properties that read them.
 */
using static Parvel.Content.HeroMoves;
using static Parvel.Content.HeroPoses;
using static Parvel.PlayerAnimatorTriggers;

namespace Parvel.Content;

/// <summary>The animator that all heroes share, and each class's override of its gait, its two attacks and its three skills.</summary>
public static class HeroAnimators
{
    /// <summary>
    /// The arm is raised about halfway to pointing ahead and swept outward, with the weapon nearly
    /// square to it.
    /// </summary>
    private static readonly Pose OneHanded = Right((-46, 48, 6), -8);
    private static readonly Pose Upright = Right((-62, 52, 0), -6);

    /// <summary>
    /// The base blends on Speed, from running backward at -1 through standing at 0 to running at 1.
    /// The clips given to SteadyAction pose the legs too, whereas Chop leaves them free.
    /// </summary>
    public static AnimatorController Shared { get; } =
        new AnimatorBuilder()
            .Base(
                "Speed",
                (-1, HeroGait.RunBackward(Pose.Rest)),
                (0, HeroGait.Idle(Pose.Rest)),
                (1, HeroGait.Run(Pose.Rest))
            )
            .Action(WhiteAttack, Slash("Attack", Pose.Rest), Backhand("SecondAttack", Pose.Rest))
            .Action(PrimarySkill, Smash(nameof(PrimarySkill), Pose.Rest))
            .Action(SecondarySkill, Throw(nameof(SecondarySkill), Pose.Rest))
            .Action(Ultimate, Invoke(nameof(Ultimate), Pose.Rest))
            .Action(ChopHorizontal, HeroChores.Chop)
            .SteadyAction(Teleport, HeroChores.Teleport)
            .SteadyAction(Death, HeroChores.Death)
            .SteadyAction(LandingMecha, HeroChores.Land)
            .Stance(CartLocomotion, HeroChores.PushCart)
            .Stance(Driver, HeroChores.Drive)
            .Stance(CarryLocomotion, HeroChores.Carry)
            .Stance(PlantingSeedsLocomotion, HeroChores.Sow)
            .Stance(MowLocomotion, HeroChores.Mow)
            .Stance(WateringLocomotion, HeroChores.Water)
            .Stance(FlyLocomotion, HeroChores.Fly)
            .Stance(LieLocomotion, HeroChores.Lie)
            .Stance(UseLocomotion, HeroChores.Use)
            .Stance(Stunned, HeroChores.Reel);

    public static AnimatorController Farmer { get; } = Style(Upright, (Thrust, Smash), Slash, Throw, Invoke);

    public static AnimatorController Warrior { get; } = Style(OneHanded, (Slash, Backhand), LeapSmash, Dash, Whirl);

    /// <summary>
    /// The left arm has a guard of its own, so it holds its place during the run instead of
    /// swinging.
    /// </summary>
    public static AnimatorController Knight { get; } =
        Style(OneHanded + Left((-52, 12, 4), -44), (Slash, Thrust), ShieldBash, Invoke, LeapSmash);

    public static AnimatorController Ninja { get; } =
        Style(Arms((-34, 46, 10), 4), (Slash, LeftSlash), Dash, Throw, Whirl);

    /// <summary>
    /// HeavyShot fills two slots. The two clips differ only in the name that Style gives them.
    /// </summary>
    public static AnimatorController Sniper { get; } =
        Style(Right((-58, -6, 8), 34) + Left((-58, -32, 0)), (Shoot, Shoot), HeavyShot, Plant, HeavyShot);

    public static AnimatorController Shaman { get; } = Style(Upright, (Cast, Cast), Invoke, Cast, Invoke);

    public static AnimatorController Engineer { get; } = Style(OneHanded, (Smash, Slash), Throw, Plant, Invoke);

    public static AnimatorController Harvester { get; } = Style(Upright, (Slash, Backhand), Smash, Whirl, Thrust);

    /// <summary>
    /// Overriding receives nothing but clips, so each must carry the name it has in Shared; a
    /// renamed clip there needs the same change here. For the warrior, primary is LeapSmash, called
    /// with "PrimarySkill" and OneHanded.
    /// </summary>
    private static AnimatorController Style(
        Pose guard,
        (Move First, Move Second) attacks,
        Move primary,
        Move secondary,
        Move ultimate
    ) =>
        Shared.Overriding(
            HeroGait.Idle(guard),
            HeroGait.Run(guard),
            HeroGait.RunBackward(guard),
            attacks.First("Attack", guard),
            attacks.Second("SecondAttack", guard),
            primary(nameof(PrimarySkill), guard),
            secondary(nameof(SecondarySkill), guard),
            ultimate(nameof(Ultimate), guard)
        );
}
