/*
 * Checks that renaming a gradient asset reaches the texture it already made, and that the pixels
 * are written by the second SetSRGB call after it, not the first.
 */
namespace Parvel.Game.Tests;

public sealed class GradientTextureTests
{
    [Fact]
    public void A_texture_that_bears_another_name_only_takes_the_asset_name_and_is_filled_on_the_next_check()
    {
        var asset = new GradientTexture
        {
            Name = "Sky",
            Width = 4,
            Height = 2,
        };
        var texture = asset.GetTexture();
        var filled = texture.Pixels.ToArray();
        // Zeroed pixels show which later call writes them.
        Array.Clear(texture.Pixels);

        asset.Name = "Dusk";
        asset.SetSRGB(true);

        Assert.Equal("Dusk", texture.Name);
        Assert.All(texture.Pixels, value => Assert.Equal(0, value));

        asset.SetSRGB(true);

        Assert.Equal(filled, texture.Pixels);
    }
}
