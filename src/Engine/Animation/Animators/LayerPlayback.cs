using System.Numerics;

namespace Engine;

/// <summary>One layer's state machine at work: its state, and the states still fading out beneath it.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorLayer layer)
{
    private const int MostOverlaps = 4;

    // Oldest first. Each fades in over all before it, so an interrupted fade never jumps.
    private readonly List<Entry> entries = [new(new StatePlayback(layer.States[0]), Fade: 0)];

    public StatePlayback Newest => entries[^1].Playback;
    public bool IsFading => entries.Count > 1;

    public void Advance(float seconds, List<ClipEvent> passed)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (playback, fade, age) = entries[i];
            playback.Advance(animator, seconds, i == entries.Count - 1 ? passed : null);
            entries[i] = new Entry(playback, fade, age + seconds);
            if (entries[i].Weight < 1)
                continue;

            entries.RemoveRange(0, i);
            return;
        }
    }

    public AnimatorTransition? FindOpenTransition()
    {
        foreach (var transition in layer.Transitions)
            if (IsOpen(transition))
                return transition;
        return null;
    }

    public bool TryEnter(AnimatorId id, float fade)
    {
        foreach (var state in layer.States)
        {
            if (state.Id != id)
                continue;

            if (entries.Count == MostOverlaps)
                entries.RemoveAt(0);
            entries.Add(new Entry(new StatePlayback(state), fade));
            state.Entered?.Invoke(animator);
            return true;
        }
        return false;
    }

    /// <summary>Lays this layer over <paramref name="pose"/>, which holds the layers beneath.</summary>
    public void Sample(Rig rig, Span<Vector4> pose)
    {
        // Mostly a single state shows, and nothing is blended.
        if (entries.Count == 1)
        {
            entries[0].Playback.Sample(animator, rig, pose);
            return;
        }

        Span<Vector4> beneath = stackalloc Vector4[pose.Length];
        Span<Vector4> incoming = stackalloc Vector4[pose.Length];
        pose.CopyTo(beneath);
        entries[0].Playback.Sample(animator, rig, pose);
        for (var i = 1; i < entries.Count; i++)
        {
            beneath.CopyTo(incoming);
            entries[i].Playback.Sample(animator, rig, incoming);
            rig.Blend(pose, incoming, entries[i].Weight);
        }
    }

    private bool IsOpen(AnimatorTransition transition)
    {
        var (state, cycles) = Newest;
        if ((transition.From ?? state.Name) != state.Name || cycles < transition.ExitAt)
            return false;

        var isTriggered = false;
        foreach (var (parameter, holds) in transition.Conditions)
        {
            if (!holds(animator.Read(parameter.Id)))
                return false;
            isTriggered |= parameter.Kind == AnimatorParameterKind.Trigger;
        }

        // Without a trigger, a way from any state would restart its own target on every frame.
        return isTriggered || transition.From is not null || transition.To != state.Name;
    }

    private readonly record struct Entry(StatePlayback Playback, float Fade, float Age = 0)
    {
        public float Weight => Age >= Fade ? 1 : Age / Fade;
    }
}
