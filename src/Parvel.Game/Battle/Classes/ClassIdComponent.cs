namespace Components;

/// <summary>The class that an entity stands for.</summary>
public sealed class ClassIdComponent : BaseComponent
{
    [Field(0)]
    public int ClassId;
}
