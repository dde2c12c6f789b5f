/*
 * Leaf actions with which a bot drops, carts or equips goods, each finishing within a single
 * update. Targets come from blackboard keys and must still be alive, and the work is handed to an
 * ability or a network command.
 */
namespace QOVAFramework.AI.Nodes;

public sealed class DropGoodsToGroundNode : BaseActionNode
{
    protected override State OnUpdate()
    {
        Owner.Execute(AbilityTypeIdentifierMap.DropGoodsToGround, Owner);
        return State.Success;
    }
}

public sealed class StoreGoodsToCartNode : BaseActionNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? CartEntity;

    protected override State OnUpdate() =>
        SuccessIf(
            Storage.TryGetAlive(CartEntity, out var cart)
                && BehaviourTree.ExecuteAbility(AbilityTypeIdentifierMap.StoreGoods, cart)
        );
}

/// <summary>Picks up equipment, with which a farmer takes a class of the category.</summary>
public sealed class UseGoodsEquipNode : BaseActionNode
{
    [SerializeItemResolver]
    public ClassCategory Category;

    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? EquipKey;

    protected override State OnUpdate()
    {
        // The order matters: the ability runs only once the key has yielded a living entity, and a
        // refusal fails the node before a class is chosen.
        if (
            !Storage.TryGetAlive(EquipKey, out var equipment)
            || !BehaviourTree.ExecuteAbility(AbilityTypeIdentifierMap.PickUpEquipment, equipment)
        )
            return State.Failure;

        // A bot whose class is not the default one keeps it, and the node still succeeds.
        if (Owner.GetClassInfoComponent().GetActualClass().IsDefaultClass)
        {
            var chosen = World
                .GetSingleComponent<ClassCategoriesConfigComponent>()
                .ChooseRandomAvailableClassByCategory(Owner, Category);
            BehaviourTree.Send(new ClassSelectionConfirmNetworkCommand(Character.GUID, chosen));
        }

        return State.Success;
    }
}
