namespace Components;

/// <summary>A skin and how likely a bot is to wear it.</summary>
public sealed class BotSkinRandomData : IRandomElement
{
    [Field(0)]
    public int SkinId;

    [Field(1)]
    public int Weight { get; set; }
}
