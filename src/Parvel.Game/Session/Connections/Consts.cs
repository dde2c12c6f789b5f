/*
 * Keeps one shared instance of each common answer, result and wire format for callers to reuse.
 * Some fields are built from others in the same class, so their order of declaration matters.
 */
namespace Parvel;

/// <summary>Ready-made values that the connection layer shares.</summary>
public static class Consts
{
    public const string RoleNameSuffix = "_role";

    public static readonly IValue AlreadyDisposed = new StringValue("already_disposed");
    public static readonly IValue MessageMatchingError = new StringValue("message_matching_error");
    public static readonly IValue MessageOk = new StringValue("ok");
    public static readonly IValue Error = new StringValue("error");
    public static readonly IValue NullValue = new NullValue();
    /// <summary>
    /// Static initialisers run in textual order: placed above MessageOk, this would wrap null.
    /// </summary>
    public static readonly IEither<IValue, IValue> OkValue = new Right<IValue, IValue>(MessageOk);
    public static readonly IEither<IValue, IValue> ErrorValue = new Left<IValue, IValue>(Error);
    public static readonly IPolicy AllKeysPolicy = Foundation.AllKeysPolicy.Instance;
    public static readonly IAwaiter<Unit> UnitAsync = Unit.unit.ToAsync();
    /// <summary>
    /// What ConnectionEstablishSystem returns once a peer is authorised; UnitRightAsync is built
    /// from it and has to stay below.
    /// </summary>
    public static readonly IEither<string, Unit> UnitRight = new Right<string, Unit>(Unit.unit);
    public static readonly IAwaiter<IEither<string, Unit>> UnitRightAsync = UnitRight.ToAsync();
    public static readonly IDataObserverBuilder ObserverBuilder = new DataObserverBuilder();

    public static class Formats
    {
        /// <summary>
        /// The decoder is a single shared instance, while the delegate makes a new stream at each
        /// call.
        /// </summary>
        public static readonly IFormat MessagePack = new Format(
            new MessagePackDecoder(),
            () => new MessagePackStream()
        );
        /// <summary>
        /// ClientVersionsReaderSystem decodes the version document with this.
        /// </summary>
        public static readonly IFormat Json = new Format(new JsonDecoder(), () => new JsonStream());
        public static readonly IFormat Etf = new Format(new EtfDecoder(), () => new EtfStream());
    }
}
