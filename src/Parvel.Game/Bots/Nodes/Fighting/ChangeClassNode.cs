namespace QOVAFramework.AI.Nodes;

/// <summary>Buys one of the listed classes that the bot owns, chosen by chance.</summary>
public sealed class ChangeClassNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? Building;

    [SerializeItemResolver]
    public int[]? ClassIds;

    private Random random = null!;

    protected override void OnStart() => random = CreateRandom(BehaviourTree.ID);

    protected override State OnUpdate()
    {
        if (ClassIds is not { Length: > 0 } allowed || !Storage.TryGetAlive(Building, out _))
            return State.Failure;

        var point = Character.FindOwn(QMasks.ChangeClassPointTagComponent);
        var classes = Character.GetCharacterMetaComponent() is { } meta
            ? meta.ClassMetaData?.Where(allowed.Contains).ToArray() ?? []
            : allowed;
        if (!point.IsAlive() || classes.Length == 0)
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
}
