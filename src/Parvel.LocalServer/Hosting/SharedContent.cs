using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>The tables that the rules shared with the client read from statics.</summary>
internal static class SharedContent
{
    private static readonly Lazy<Unit> Published = new(Build);

    /// <summary>Builds them once, however many servers the process runs.</summary>
    public static void Publish() => _ = Published.Value;

    private static Unit Build()
    {
        ExpletivesChecker.Instance = new(GameContent.Catalogue.Get<string>(ProfanityContent.Key));
        return Unit.unit;
    }
}
