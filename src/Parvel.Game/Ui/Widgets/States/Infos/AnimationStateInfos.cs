/*
 * Looks that act through playback: one starts a clip by name, the other writes a single animator
 * parameter. Both are driven by StateElement, which picks the info and hands it a live target.
 */
namespace Components;

public sealed class StateAnimationInfo : StateInfo<ClipPlayer>
{
    public string ClipName { get; set; } = "";

    public override void Apply(ClipPlayer target) => target.Play(ClipName);

    /// <summary>
    /// Stores the default clip's name, not that of a clip playing now; without a default clip the
    /// name becomes empty.
    /// </summary>
    public override void Take(ClipPlayer target) => ClipName = target.DefaultClip?.Name ?? "";

    public override float GetDuration(ClipPlayer target) => target.GetClip(ClipName)?.Length ?? 0;
}

/// <summary>Sets the animator's parameter that is named like the state.</summary>
public sealed class StateAnimatorInfo : StateInfo<Animator>
{
    /// <summary>The kind of the parameter and the value that the state gives it.</summary>
    public AnimatorParameter parameter = new("", AnimatorParameterKind.Float);

    /// <summary>
    /// The state's own Name picks the parameter to write; the stored parameter gives only its kind
    /// and value. A trigger has no value.
    /// </summary>
    public override void Apply(Animator target)
    {
        switch (parameter.Kind)
        {
            case AnimatorParameterKind.Float:
                target.SetFloat(Name, parameter.FloatValue);
                break;
            case AnimatorParameterKind.Int:
                target.SetInt(Name, parameter.IntValue);
                break;
            case AnimatorParameterKind.Bool:
                target.SetBool(Name, parameter.BoolValue);
                break;
            case AnimatorParameterKind.Trigger:
                target.SetTrigger(Name);
                break;
        }
    }

    /// <summary>
    /// Without a parameter of that name, the stored one stays as it was.
    /// </summary>
    public override void Take(Animator target)
    {
        if (target.Parameters.FirstOrDefault(each => each.Name == Name) is { } found)
            parameter = found;
    }
}
