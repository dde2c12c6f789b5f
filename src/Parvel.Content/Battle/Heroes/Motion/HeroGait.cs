/*
 * Makes the idle and the two running loops. HeroAnimators calls them with the rest pose for the
 * shared controller and with a class's guard for its overrides, and both runs go through Strides.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.HeroBones;
using static Parvel.Content.HeroPoses;

namespace Parvel.Content;

/// <summary>Standing and running. Each takes the pose in which a class holds its weapon; a free arm swings.</summary>
public static class HeroGait
{
    /// <summary>
    /// Seconds for a full cycle of two steps, so each step takes 0.26.
    /// </summary>
    private const float Stride = 0.52f;

    public static AnimationClip Idle(Pose guard) =>
        Loop("Idle", 2.4f)
            .Hold(Arms((0, 0, 12)) + Legs(0, 0, spread: 3) + guard)
            .Bob(Hips, -0.03f)
            .Swing(Chest, (-2, 0, 0), about: (1, 0, 0))
            .Swing(Head, (2, 0, 1.5f), about: (-5, 0, 0), phase: 0.12f);

    public static AnimationClip Run(Pose guard) => Strides("Run", guard, lean: 11, direction: 1);

    public static AnimationClip RunBackward(Pose guard) => Strides("RunBackward", guard, lean: -5, direction: -1);

    /// <summary>
    /// Hold comes after the arm swings so that the guard wins over them. The hips bob twice a
    /// cycle, once per step, and the footprints lie half a cycle apart. Direction flips only the
    /// twist of chest and head.
    /// </summary>
    private static AnimationClip Strides(string name, Pose guard, float lean, float direction) =>
        Loop(name, Stride)
            .Swing(LegR, (-52, 0, 0))
            .Swing(LegL, (52, 0, 0))
            .Swing(ArmR, (48, 0, 0), about: (-8, 0, 14))
            .Swing(ArmL, (-48, 0, 0), about: (-8, 0, -14))
            .Hold(guard)
            .Bob(Hips, 0.11f, phase: 0.5f, times: 2)
            .Swing(Chest, (0, 13 * direction, 2), about: (lean, 0, 0))
            .Swing(Head, (0, -10 * direction, -2), about: (-lean, 0, 0))
            .Event(0.15f, "RightFootprint")
            .Event(0.65f, "LeftFootprint");
}
