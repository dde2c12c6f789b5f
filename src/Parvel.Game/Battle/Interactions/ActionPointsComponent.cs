namespace Components;

/// <summary>The actions that an entity offers around itself, by ability type.</summary>
public sealed class ActionPointsComponent : PoolableComponent
{
    /// <summary>Shared by every entity of one container: read it only.</summary>
    [Field(0)]
    public Dictionary<int, ActionPoint>? Points;

    private readonly Dictionary<int, AndFlag> enables = [];

    /// <summary>A point is enabled while all of its flags are set.</summary>
    public bool IsEnable(int actionPoint) => !enables.TryGetValue(actionPoint, out var flags) || flags.Value;

    public void AddEnableFlag(int actionPoint, IFlag flag)
    {
        if (!enables.TryGetValue(actionPoint, out var flags))
            enables[actionPoint] = flags = new AndFlag(defaultValue: true);

        flags.AddFlag(flag);
    }

    public void RemoveEnableFlag(int actionPoint, IFlag flag) =>
        enables.GetValueOrDefault(actionPoint)?.RemoveFlag(flag);

    public override void Release()
    {
        Points = null;
        enables.Clear();
    }
}
