namespace QOVAFramework.Engine;

/// <summary>The ids of a team's five player seats.</summary>
public static class TeamSlotIdentifierMap
{
    public const int Slot_1 = 0;
    public const int Slot_2 = 1;
    public const int Slot_3 = 2;
    public const int Slot_4 = 3;
    public const int Slot_5 = 4;
}

/// <summary>A player seat as content names it.</summary>
public sealed class TeamSlotIdentifier : CustomIdentifierContainer
{
    public static implicit operator TeamSlotIdentifier(int id) => new() { Id = id };
}
