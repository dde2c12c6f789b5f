namespace Systems;

/// <summary>Has the widget parts of a fixed panel show the local hero.</summary>
public sealed class MainHeathBarInitSystem : BaseSystem, IClientSide, IAfterEntityInit
{
    public void AfterEntityInit() =>
        LazyMainCharacter.ExecuteWhenExists(hero => Owner.Command(new EntityWidgetInitCommand(hero)), Owner);
}
