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
    /// <remarks>
    /// The legend's orange is too bright for a pale word, so its card stays bright down to its foot and bears a dark
    /// word; the others are dark enough for a white one. Either reads on the whole face, top to foot.
    /// </remarks>
    public static readonly Shape[] Faces =
    [
        Face(0x53648F),
        Face(0x2868C4),
        Face(0x7E44CC),
        Face(0xDB8420) with
        {
            FillBottom = Color.Hex(0xC8741A),
        },
    ];

    /// <summary>The rarity's word where it stands on a card of its own face.</summary>
    public static readonly Color[] Words = [Color.White, Color.White, Color.White, Color.Hex(0x2A1402)];

    private static Shape Face(uint hex) =>
        Theme.CardOf(Color.Hex(hex)) with
        {
            Radius = 16,
            FillBottom = Color.Lerp(Color.Hex(hex), Theme.Slate, 0.6f),
            Lip = Color.Lerp(Color.Hex(hex), Theme.Ink, 0.75f),
            LipHeight = 5,
        };
}
