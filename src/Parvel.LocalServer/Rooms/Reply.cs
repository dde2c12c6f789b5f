namespace Parvel.LocalServer;

/// <summary>The acknowledgement of a request, or its refusal.</summary>
public readonly record struct Reply(bool IsAccepted, IValue Body)
{
    public static Reply Done { get; } = With(new NullValue());

    public static Reply With(IValue body) => new(true, body);

    public static Reply With(IData data, IPolicy? policy = null) =>
        With(new WriteValueSerializer().Write(data, policy ?? AllKeysPolicy.Instance));

    /// <summary>A refusal undoes nothing: check first, then change.</summary>
    public static Reply Refused(string reason) => new(false, new StringValue(reason));
}
