namespace QOVAFramework.Core;

/// <summary>One component in serialized form: its type hash and the bytes of its data record.</summary>
public record struct ComponentDataContainer([Field(0)] int TypeHashCode, [Field(1)] ForwardDataSequence Data);
