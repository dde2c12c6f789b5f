namespace Components;

/// <summary>One step of an <see cref="InputFieldFilter"/>.</summary>
public abstract class InputFieldFilterComponent : Behaviour
{
    public abstract (bool Changed, string Result) Filter(string input);
}

/// <summary>
/// Cuts a text to a length. A cut through a surrogate pair would leave half a character, a text that no longer
/// encodes, so such a cut keeps one unit less.
/// </summary>
public sealed class CharacterLimitFilterComponent : InputFieldFilterComponent
{
    public int CharacterLimit;

    public int GetCharacterLimitCount() => CharacterLimit;

    public string GetSubstring(string input)
    {
        if (input.Length <= CharacterLimit)
            return input;

        var splitsPair = CharacterLimit > 0 && char.IsSurrogatePair(input, CharacterLimit - 1);
        return input[..(splitsPair ? CharacterLimit - 1 : CharacterLimit)];
    }

    public override (bool Changed, string Result) Filter(string input) =>
        (CharacterLimit < input.Length, GetSubstring(input));
}

public sealed class EmojiInputFieldFilterComponent : InputFieldFilterComponent
{
    public override (bool Changed, string Result) Filter(string input) =>
        (EmojisChecker.Check(input), EmojisChecker.Filter(input));
}
