using System.Globalization;

namespace Parvel;

/// <summary>Support as two web pages in the system's browser, in the player's language. This build makes none.</summary>
public sealed class SimpleUrlSupportProxy(string faqUrl, string conversationUrl) : ISupportProxy
{
    private const string DefaultLanguage = "en";

    private static string LanguageCode => Localization.Language.Code is { Length: > 0 } code ? code : DefaultLanguage;

    public void ShowConversation() => Open(conversationUrl);

    public void ShowFAQs() => Open(faqUrl);

    public IAwaiter<int> GetUnreadMessageCount()
    {
        var none = new Awaiter<int>();
        none.Complete(0);
        return none;
    }

    private static void Open(string format) =>
        Platform.OpenUrl(string.Format(CultureInfo.InvariantCulture, format, LanguageCode));
}
