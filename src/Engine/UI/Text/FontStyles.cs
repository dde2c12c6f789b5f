namespace Engine.UI;

/// <summary>The ways in which text can differ from its plain font.</summary>
[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
    LowerCase = 8,
    UpperCase = 16,
    Strikethrough = 64,
}
