namespace Components;

public sealed class StateAnimationInfo : StateInfo<ClipPlayer>
{
    public string ClipName { get; set; } = "";

    public override void Apply(ClipPlayer target) => target.Play(ClipName);

    public override void Take(ClipPlayer target) => ClipName = target.DefaultClip?.Name ?? "";

    public override float GetDuration(ClipPlayer target) => target.GetClip(ClipName)?.Length ?? 0;
}

/// <summary>Sets the animator's parameter that is named like the state.</summary>
public sealed class StateAnimatorInfo : StateInfo<Animator>
{
    public AnimatorParameterKind Kind { get; set; }

    /// <summary>The number, or 1 for true.</summary>
    public float Value { get; set; }

    public override void Apply(Animator target)
    {
        switch (Kind)
        {
            case AnimatorParameterKind.Float:
                target.SetFloat(Name, Value);
                break;
            case AnimatorParameterKind.Int:
                target.SetInt(Name, (int)Value);
                break;
            case AnimatorParameterKind.Bool:
                target.SetBool(Name, Value != 0);
                break;
            case AnimatorParameterKind.Trigger:
                target.SetTrigger(Name);
                break;
        }
    }

    public override void Take(Animator target)
    {
        if (target.Parameters.FirstOrDefault(each => each.Name == Name) is { } parameter)
            (Kind, Value) = (parameter.Kind, parameter.Default);
    }
}
