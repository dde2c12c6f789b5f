namespace Engine;

/// <summary>The steps of a frame, in the order they run.</summary>
public enum FramePhase
{
    /// <summary>Devices take their queued events and actions call back.</summary>
    Input,

    /// <summary>The UI reacts to the fresh device state.</summary>
    Pointer,

    /// <summary>Runs once per fixed step: zero or more times a frame.</summary>
    FixedUpdate,

    /// <summary>Trigger events, after every <see cref="FixedUpdate"/>.</summary>
    Physics,
    Update,

    /// <summary>Awaiting methods resume.</summary>
    Continuations,
    Routines,
    Tweens,
    Animation,
    LateUpdate,

    /// <summary>Particles, trails and audio follow the frame's final poses.</summary>
    Effects,
    Layout,
    Camera,
    Draw,

    /// <summary>Deferred destruction.</summary>
    EndOfFrame,
}
