namespace Parvel.Content;

/// <summary>How a class looks and moves, in its own colours or in those of a skin.</summary>
public sealed class HeroLook(
    string name,
    HeroColors colors,
    Func<HeroColors, HeroOutfit> outfit,
    AnimatorController animator
)
{
    public string Name => name;
    public HeroColors Colors => colors;

    /// <summary>The shared hero animator with this class's clips: its equipment's override controller.</summary>
    public AnimatorController Animator => animator;

    public Model Model => field ??= Recolored(name, colors);

    /// <summary>A skin, usually from <c>Colors with { … }</c>. Keep the result, so that its copies share their meshes.</summary>
    public Model Recolored(string skinName, HeroColors skin, Func<HeroOutfit, HeroOutfit>? adorn = null) =>
        new(skinName, HeroRig.Dress(adorn?.Invoke(outfit(skin)) ?? outfit(skin), skin)) { Animator = animator };
}
