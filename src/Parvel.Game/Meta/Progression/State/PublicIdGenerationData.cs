namespace Parvel;

/// <summary>Whether the public id has yet to be bound to its account; only the server knows.</summary>
public sealed class PublicIdGenerationData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } = KeysPolicy.Of("need_binding");
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of();

    private readonly BoolData needBinding;

    public PublicIdGenerationData() => needBinding = Add("need_binding", new BoolData(false));

    public bool NeedBinding
    {
        get => needBinding.Value;
        set => needBinding.Value = value;
    }
}
