using static Parvel.Content.Clips;

namespace Parvel.Content;

/// <summary>What the player's screen does when the hero is hurt: its edges redden for a moment.</summary>
public sealed class DamageFeedbackContent : ContentModule
{
    public const float HurtSeconds = 0.6f;

    private const string Glow = "Glow";

    protected override void Define() =>
        HudWidget("DamageFrame", DamageFrame).System<AnimationUiOnPlayerDamagedSystem>();

    /// <summary>A red rim that flares and fades; it lets every click through.</summary>
    private static SceneObject DamageFrame()
    {
        var glow = new SceneObject(Glow)
            .Having(new RawImage { Texture = Rim(Theme.Red) })
            .Fill()
            .ClickThrough()
            .Faded(0);
        var hurt = Clip(AnimationUiOnPlayerDamagedSystem.damageAnimationKey, HurtSeconds)
            .Fade(Glow, (0, 0.7f), (0.1f, 0.9f), (1, 0));
        // Like the low-health tint, it reddens the world, not the HUD over it.
        return new SceneObject("DamageFrame")
            .With(glow)
            .Fill()
            .ClickThrough()
            .Sorted((int)UiLayer.World - 1)
            .Having(new ClipPlayer { Clips = [hurt] });
    }

    /// <summary>Clear in the middle and deepening toward the edges, the corners most.</summary>
    private static Texture Rim(Color color) =>
        Texture.Paint(
            64,
            36,
            (u, v) =>
            {
                var (x, y) = (MathF.Abs(u * 2 - 1), MathF.Abs(v * 2 - 1));
                var edge = MathF.Max(MathF.Pow(x, 3), MathF.Pow(y, 3)) * 0.7f + x * y * 0.3f;
                return color.WithAlpha(Maths.Clamp01(edge) * 0.65f);
            }
        );
}
