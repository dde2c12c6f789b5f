namespace Engine;

/// <summary>A clip of a state, and the value of the state's blend parameter at which it alone shows.</summary>
public sealed record BlendPoint(float At, AnimationClip Clip);

/// <summary>Something an animator can be doing: nothing, one clip, or clips blended along a parameter.</summary>
public sealed record AnimatorState(string Name)
{
    public AnimatorId Id { get; } = Name;

    /// <summary>In rising order.</summary>
    public BlendPoint[] Clips { get; init; } = [];
    public AnimatorParameter? BlendBy { get; init; }

    /// <summary>The parameter that multiplies the playback speed; below zero it plays backwards.</summary>
    public AnimatorParameter? SpeedBy { get; init; }

    /// <summary>Runs whenever the state is entered.</summary>
    public Action<Animator>? Entered { get; init; }
}

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another.</summary>
public sealed record AnimatorTransition(string? From, string To, params AnimatorCondition[] Conditions)
{
    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; }

    /// <summary>The share of the old state's clip that must have played first.</summary>
    public float ExitAt { get; init; }
}

/// <summary>A state machine. It starts in its first state, and takes the first transition that is open.</summary>
public sealed record AnimatorLayer(AnimatorState[] States, AnimatorTransition[] Transitions);
