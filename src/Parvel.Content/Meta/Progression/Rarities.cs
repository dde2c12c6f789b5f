namespace Parvel.Content;

/// <summary>How rare a card, a skin or a reward is.</summary>
public static class Rarities
{
    public const int Common = 0;
    public const int Rare = 1;
    public const int Epic = 2;
    public const int Legendary = 3;
    public const int Count = 4;

    public static readonly Color[] Lights =
    [
        Color.Hex(0xC5D3F2),
        Color.Hex(0x8CCBFF),
        Color.Hex(0xDDB3FF),
        Color.Hex(0xFFDF7E),
    ];

    /// <summary>The face of a card of each rarity.</summary>
    public static readonly Shape[] Faces = [Face(0x5A6C9C), Face(0x2F7BDC), Face(0x8549D8), Face(0xDB8420)];

    private static Shape Face(uint hex) =>
        Theme.CardOf(Color.Hex(hex)) with
        {
            Radius = 16,
            FillBottom = Color.Lerp(Color.Hex(hex), Theme.Slate, 0.6f),
            Lip = Color.Lerp(Color.Hex(hex), Theme.Ink, 0.75f),
            LipHeight = 5,
        };
}
