namespace Components;

[Flags]
public enum MoveCharacterToPointConfig : uint
{
    Jump = 1,
    FullLenght = 2,
}

/// <summary>Tests of the flags in their authored and their wire form.</summary>
public static class MoveCharacterToPointConfigExt
{
    public static bool HasFlagFast(this MoveCharacterToPointConfig source, MoveCharacterToPointConfig check) =>
        (source & check) != 0;

    public static bool HasFlagFast(this uint source, MoveCharacterToPointConfig check) => (source & (uint)check) != 0;

    public static bool HasFlagFast(this int source, MoveCharacterToPointConfig check) =>
        ((uint)source).HasFlagFast(check);
}

/// <summary>How an ability carries a character to a point.</summary>
public sealed class MoveCharacterToPointComponent : BaseComponent
{
    [Field(0)]
    public uint MotionConfigData;

    [Field(1)]
    public float Duration;

    [Field(2)]
    public int MovementIndex;

    public override void Clone(IComponent from) => Duration = ((MoveCharacterToPointComponent)from).Duration;
}
