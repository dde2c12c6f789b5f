namespace Components;

/// <summary>Reads an entity's speed, in metres per second, from the counter that suits what it is doing.</summary>
public sealed class MoveSpeedComponent : PoolableComponent, IInitable
{
    public int SpeedID;

    public float DefaultMovementSpeed => Owner.GetAmount(GetDriverSpeedCounter());

    /// <summary>With modifiers.</summary>
    public float MovementSpeed => Owner.GetModifiedValue(GetDriverSpeedCounter(), DefaultMovementSpeed);

    public void Init() => SpeedID = CountersMap.Speed;

    public int GetDriverSpeedCounter()
    {
        if (!Owner.IsDriving())
            return SpeedID;

        return Owner.ContainsMask<OccupiedByBattleCartTagComponent>()
            ? CountersMap.CombatCartSpeed
            : CountersMap.CartSpeed;
    }

    public override void Release() => SpeedID = 0;
}

/// <summary>Reads how fast an entity turns, in degrees per second.</summary>
public sealed class RotationSpeedComponent : PoolableComponent
{
    public float DefaultRotationSpeed => Owner.GetAmount(CountersMap.RotationSpeed);

    /// <summary>With modifiers.</summary>
    public float RotationSpeed => Owner.GetModifiedValue(CountersMap.RotationSpeed, DefaultRotationSpeed);

    /// <summary>Where this frame's turn ends.</summary>
    public Quaternion Turn(Quaternion from, Quaternion to) =>
        Quaternion.RotateTowards(from, to, RotationSpeed * Time.Delta);
}
