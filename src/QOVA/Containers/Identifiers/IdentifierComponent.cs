namespace Components;

public sealed class IdentifierComponent : BaseComponent, IBeforeSerializationComponent
{
    [Field(0)]
    public int Id;

    public IdentifierContainer? IdentifierContainer;

    // A component that was loaded from bytes has no asset and keeps the id that it received.
    public void BeforeSync() => Id = IdentifierContainer?.Id ?? Id;

    public override void Clone(IComponent from) =>
        IdentifierContainer = ((IdentifierComponent)from).IdentifierContainer;
}
