/*
 * Registers shared effects and ground marks under the names that CombatLooks and AimMarks hold,
 * each with a factory that builds its view, and preloads four of each flash.
 */
namespace Parvel.Content;

/// <summary>The effects and markers that all classes share.</summary>
public sealed class CombatLooksContent : ContentModule
{
    protected override void Define()
    {
        Preloaded(View(CombatLooks.Spark, () => CombatLooks.Once(Effects.Flash(Color.White, 0.7f))), count: 4);
        Preloaded(View(CombatLooks.Impact, () => CombatLooks.Once(Effects.Hit())), count: 4);

        View(AimMarks.Ring, () => AimMarks.Arc(360));

        // Starts and ends at scale 1, with a peak of 1.15 between, so that one pulse can follow
        // another without a jump.
        var pulse = Curve.Smooth((0, 1), (0.4f, 1.15f), (0.8f, 1));
        View(
            AimMarks.AutoTarget,
            () =>
                AimMarks.Marker(
                    Palette.Enemy,
                    scaled => new AutoTargetIndicator { toScale = scaled, animationCurve = pulse }
                )
        );
        View(
            AimMarks.TargetLock,
            () => AimMarks.Marker(Palette.Gold.Color, scaled => new TargetLockIndicator { toScale = scaled })
        );
    }
}
