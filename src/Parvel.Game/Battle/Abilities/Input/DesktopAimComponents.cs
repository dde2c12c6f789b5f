namespace Components;

/// <summary>The pointer has entered (true) or left (false) the zone that cancels a skill. Either ends the aiming.</summary>
public readonly record struct CancelSkillCommand(bool IsActive) : IGlobalCommand;

/// <summary>The attack button is held.</summary>
public sealed class PCPressedTagComponent : PoolableComponent, IClientSide
{
    /// <summary>Empty when the press is not an attack, but fires an aimed skill.</summary>
    public Guid WhiteAttackGuid;
    public float MaxRange;
    public bool PressedCurrentFrame;

    public override void Clone(IComponent from)
    {
        var source = (PCPressedTagComponent)from;
        (MaxRange, PressedCurrentFrame) = (source.MaxRange, source.PressedCurrentFrame);
    }

    public override void Release() => (WhiteAttackGuid, MaxRange, PressedCurrentFrame) = (Guid.Empty, 0, false);
}

/// <summary>A skill is being aimed with the mouse.</summary>
public sealed class PCPressedAimingComponent : PoolableComponent, IClientSide
{
    public int SkillId;
    public Guid SkillGuid;
    public float MaxRange;

    /// <summary>Its key has been let go.</summary>
    public bool IsUnpressed;

    /// <summary>It fires when its key is let go, without a click.</summary>
    public bool ExecuteOnUnpress;

    public override void Clone(IComponent from)
    {
        var source = (PCPressedAimingComponent)from;
        (SkillId, MaxRange, IsUnpressed, ExecuteOnUnpress) = (
            source.SkillId,
            source.MaxRange,
            source.IsUnpressed,
            source.ExecuteOnUnpress
        );
    }

    public override void Release() =>
        (SkillId, SkillGuid, MaxRange, IsUnpressed, ExecuteOnUnpress) = (0, Guid.Empty, 0, false, false);
}

/// <summary>Which aims the desktop controls are showing.</summary>
public sealed class PCIndicatorsComponent : BaseComponent, IClientSide
{
    public Guid WhiteAttackGuid;
    public int SkillId;
    public Guid SkillGuid;

    public override void Clone(IComponent from) => SkillId = ((PCIndicatorsComponent)from).SkillId;
}

/// <summary>Whether a skill's key casts at once, instead of starting to aim.</summary>
public sealed class PCQuickCastComponent : BaseComponent, IClientSide
{
    [Field(0)]
    public bool IsEnable;

    /// <summary>The next press aims all the same, because it comes from a button on the screen.</summary>
    public bool IgnoreFlag;

    public override void Clone(IComponent from)
    {
        var source = (PCQuickCastComponent)from;
        (IsEnable, IgnoreFlag) = (source.IsEnable, source.IgnoreFlag);
    }
}
