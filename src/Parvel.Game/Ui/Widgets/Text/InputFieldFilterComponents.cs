namespace Components;

/// <summary>One step of an <see cref="InputFieldFilter"/>.</summary>
public abstract class InputFieldFilterComponent : Behaviour
{
    public abstract (bool Changed, string Result) Filter(string input);
}

/// <summary>Cuts a text to a length, but never through a surrogate pair.</summary>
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

    /// <summary>Whether the last pass had to cut the text.</summary>
    public bool HasCut { get; private set; }

    public override (bool Changed, string Result) Filter(string input)
    {
        HasCut = input.Length > CharacterLimit;
        return (HasCut, GetSubstring(input));
    }
}

public sealed class EmojiInputFieldFilterComponent : InputFieldFilterComponent
{
    public override (bool Changed, string Result) Filter(string input) =>
        (EmojisChecker.Check(input), EmojisChecker.Filter(input));
}

/// <summary>Keeps only the digits 0 to 9, for a field that takes a number such as a player's id.</summary>
public sealed class DigitsInputFieldFilterComponent : InputFieldFilterComponent
{
    public override (bool Changed, string Result) Filter(string input)
    {
        var digits = string.Concat(input.Where(char.IsAsciiDigit));
        return (digits.Length != input.Length, digits);
    }
}
