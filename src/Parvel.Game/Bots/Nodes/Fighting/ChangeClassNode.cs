namespace QOVAFramework.AI.Nodes;

/// <summary>Buys one of the listed classes that the bot owns, chosen by chance.</summary>
public sealed class ChangeClassNode : BaseActionNode, IBeforeSerializationComponent
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? Building;

    [SerializeItemResolver]
    public int[]? ClassIds;

    /// <summary>The classes as chosen in the tree's data; they become the class ids before the tree is written.</summary>
    public int[]? Classes;

    private readonly FilterMask changeClassPointsFilter = new(QMasks.ChangeClassPointTagComponent);

    private Random random = null!;

    // A tree read back from its data has no chosen classes, and writing it again dropped its class ids.
    public void BeforeSync() => ClassIds = Classes ?? ClassIds;

    protected override void OnStart() => random = CreateRandom(BehaviourTree.ID);

    protected override State OnUpdate()
    {
        if (ClassIds is not { Length: > 0 } allowed || !Storage.TryGetAlive(Building, out _))
            return State.Failure;

        foreach (var point in Character.World.Filter(changeClassPointsFilter))
        {
            if (!point.IsAlive() || !point.SidesWith(Character))
                continue;

            var classes = Character.GetCharacterMetaComponent() is { } meta
                ? meta.ClassMetaData?.Where(allowed.Contains).ToArray() ?? []
                : allowed;
            if (classes.Length == 0)
                return State.Failure;

            BehaviourTree.Send(
                new ClassSelectionConfirmWithBuyEquipNetworkCommand(
                    Owner.GUID,
                    classes[random.Next(classes.Length)],
                    point.GUID,
                    ConvertIndex: 0
                )
            );
            return State.Success;
        }

        return State.Failure;
    }
}
