/*
 * Tracks how far one animator state has played and turns that into a pose. Advance moves Cycles on
 * and gathers events, and Sample writes the pose for that point. Both use Mix, which picks two
 * neighbouring clips and a weight. The clips share Cycles, so different lengths stay in step.
 */
using System.Numerics;

namespace Engine;

/// <summary>A state being played, and how many times its length has passed.</summary>
internal record struct StatePlayback(AnimatorState State, float Cycles = 0)
{
    public readonly AnimationClip? FirstClip(Animator animator) => State.Clips.Length > 0 ? Clip(animator, 0) : null;

    /// <summary>Moves on, and adds the events of the clip that shows most to <paramref name="passed"/>.</summary>
    public void Advance(Animator animator, float seconds, List<ClipEvent>? passed)
    {
        if (State.Clips.Length == 0)
        {
            // A state without clips counts as played once, so a transition whose ExitAt is at most
            // 1 can open.
            Cycles = 1;
            return;
        }

        var (lower, upper, weight) = Mix(animator);
        var speed = State.SpeedBy is { } parameter ? animator.GetFloat(parameter.Id) : 1;
        // The blended length sets the pace: 0.5 seconds at normal speed, halfway between clips of
        // 1 and 3 seconds, adds 0.25.
        var to = Cycles + AnimationClip.Cycles(seconds * speed, float.Lerp(lower.Length, upper.Length, weight));
        if (passed is not null)
            (weight < 0.5f ? lower : upper).CollectEvents(Cycles, to, passed);

        // Whole cycles beyond the first tell nothing, and would cost precision in a long idle.
        Cycles = to switch
        {
            >= 2 => 1 + to % 1,
            < 0 => lower.ShareAt(to),
            _ => to,
        };
    }

    public readonly void Sample(Animator animator, Rig rig, Span<Vector4> pose)
    {
        if (State.Clips.Length == 0)
            return;

        var (lower, upper, weight) = Mix(animator);
        Span<Vector4> other = stackalloc Vector4[weight > 0 ? pose.Length : 0];
        // Copied before the lower clip writes, so that channels the upper clip has no track for
        // blend towards the layers beneath.
        pose[..other.Length].CopyTo(other);
        rig.Sample(lower, lower.ShareAt(Cycles), pose);
        if (weight <= 0)
            return;

        rig.Sample(upper, upper.ShareAt(Cycles), other);
        rig.Blend(pose, other, weight);
    }

    private readonly AnimationClip Clip(Animator animator, int index) =>
        animator.Controller!.Resolve(State.Clips[index].Clip);

    private readonly (AnimationClip Lower, AnimationClip Upper, float Weight) Mix(Animator animator)
    {
        var points = State.Clips;
        var value = State.BlendBy is { } parameter ? animator.GetFloat(parameter.Id) : 0;
        var lower = 0;
        while (lower + 1 < points.Length && value >= points[lower + 1].At)
            lower++;

        var upper = Math.Min(lower + 1, points.Length - 1);
        // With points at 0, 2 and 6, a value of 3 gives the second and third clips at weight 0.25.
        // Below the first point the weight stays 0.
        var weight =
            upper == lower ? 0 : MathF.Max(0, (value - points[lower].At) / (points[upper].At - points[lower].At));
        return (Clip(animator, lower), Clip(animator, upper), weight);
    }
}
