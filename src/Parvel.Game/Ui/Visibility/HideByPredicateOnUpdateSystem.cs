namespace Systems;

/// <summary>Hides the switches of its view for as long as its predicates fail for the hero.</summary>
public sealed class HideByPredicateOnUpdateSystem : BaseSystem, IClientSide, IUpdatable
{
    private readonly SetFlag flag = new(true);

    public override void InitSystem()
    {
        foreach (var part in HideMonoComponent.FindAll(Owner, HideUsingTypes.OnUpdate))
            part.Flags.AddFlag(flag);
        UpdateLocal();
    }

    public void UpdateLocal()
    {
        if (LazyMainCharacter.TryGet(out var character))
            flag.Value = Owner.GetHideByPredicatesOnUpdateComponent().IsReady(character, Owner);
    }
}
