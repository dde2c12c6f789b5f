namespace Parvel.Content;

/// <summary>How rare a card, a skin or a reward is.</summary>
public static class Rarities
{
    public const int Common = 0;
    public const int Rare = 1;
    public const int Epic = 2;
    public const int Legendary = 3;
}
