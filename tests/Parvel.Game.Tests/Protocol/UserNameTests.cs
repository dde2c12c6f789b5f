using static Parvel.TextFault;

namespace Parvel.Game.Tests;

public sealed class UserNameTests
{
    public UserNameTests() => ExpletivesChecker.Instance = new("BAD");

    public static TheoryData<string?, TextFault> Names =>
        new()
        {
            { "Ada", None },
            { "Zoë", None },
            { "Ёж 漢字", None },
            { "क्षत्रिय", None },
            { "   ", None },
            { "\u00A0\u3000", None },
            { "\u3164", None },
            { "Ada\uE000", None },
            { "Ada\uFFFD", None },
            { "Z\u0301\u0302\u0303\u0304\u0305\u0306", None },
            { "\U0001D49Cda", None },
            { null, Empty },
            { "", Empty },
            { "Ada Longname1", TooLong },
            { "so bad", Foul },
            { "Ada©", Emoji },
            { "Ada\0", HiddenCharacter },
            { "A\nda", HiddenCharacter },
            { "Ada\u202Eevil", HiddenCharacter },
            { "\u2066Ada\u2069", HiddenCharacter },
            { "Ad\u200Ba", HiddenCharacter },
            { "\uFEFFAda", HiddenCharacter },
            { "Ada\u2028Bo", HiddenCharacter },
            { "Ada\u2029Bo", HiddenCharacter },
            { "Ada\uD800", HiddenCharacter },
            { "\uDC00Ada", HiddenCharacter },
        };

    /// <summary>
    /// Spaces, fillers and marks make a name like any other; only the characters that reorder or hide the text around
    /// them are refused beyond the empty, the foul and the emoji.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_refused_for_its_first_fault(string? name, TextFault fault) =>
        Assert.Equal(fault, UserName.Check(name));
}
