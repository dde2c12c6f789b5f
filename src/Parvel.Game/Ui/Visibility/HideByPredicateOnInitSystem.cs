namespace Systems;

/// <summary>Decides once, when the hero exists, whether the switches of its view stay hidden.</summary>
public sealed class HideByPredicateOnInitSystem : BaseSystem, IClientSide, IAfterEntityInit
{
    /// <summary>One false flag for every instance: it never changes.</summary>
    private static readonly SetFlag Never = new(false);

    private HideMonoComponent[] hidden = [];

    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(Decide, Owner);

    public override void Dispose()
    {
        foreach (var part in hidden)
            part.Flags.RemoveFlag(Never);
        base.Dispose();
    }

    private void Decide(EntityRef character)
    {
        if (Owner.GetHideByPredicatesOnInitComponent().IsReady(character, Owner))
            return;

        hidden = HideMonoComponent.FindAll(Owner, HideUsingTypes.OnInit);
        foreach (var part in hidden)
            part.Flags.AddFlag(Never);
    }
}
