/*
 * Registers one text asset under Key, passing Read as its loader, which returns the whole of a
 * word list embedded in this assembly.
 */
namespace Parvel.Content;

/// <summary>The word list of the <see cref="ExpletivesChecker"/>.</summary>
public sealed class ProfanityContent : ContentModule
{
    public const string Key = "Profanity";

    protected override void Define() => Asset(Key, Read);

    private static string Read()
    {
        using var words = new StreamReader(
            typeof(ProfanityContent).Assembly.GetManifestResourceStream("profanity.txt")!
        );
        return words.ReadToEnd();
    }
}
