namespace Components;

/// <summary>A character's nickname was replicated.</summary>
public readonly record struct NameChangedCommand(Guid Character) : IGlobalCommand;

/// <summary>The nickname of a character's player.</summary>
public sealed class NicknameComponent : NetworkVersionedBaseComponent, IAfterSerializationComponent
{
    [Field(0)]
    public string? Name;

    public override void Clone(IComponent from) => Name = ((NicknameComponent)from).Name;

    public void AfterSync()
    {
        if (Owner.IsAlive())
            Owner.World.Command(new NameChangedCommand(Owner.GUID));
    }
}
