namespace Components;

/// <summary>The hero's attack button is held.</summary>
public sealed class PCPressedTagComponent : PoolableComponent, IClientSide
{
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

/// <summary>One of the hero's skills is being aimed.</summary>
public sealed class PCPressedAimingComponent : PoolableComponent, IClientSide
{
    public int SkillId;
    public Guid SkillGuid;
    public float MaxRange;

    /// <summary>Its key has been released.</summary>
    public bool IsUnpressed;

    /// <summary>It is cast by that release rather than by a click.</summary>
    public bool ExecuteOnUnpress;

    public override void Clone(IComponent from)
    {
        var source = (PCPressedAimingComponent)from;
        (SkillId, MaxRange) = (source.SkillId, source.MaxRange);
        (IsUnpressed, ExecuteOnUnpress) = (source.IsUnpressed, source.ExecuteOnUnpress);
    }

    public override void Release()
    {
        (SkillId, SkillGuid, MaxRange) = (0, Guid.Empty, 0);
        IsUnpressed = ExecuteOnUnpress = false;
    }
}
