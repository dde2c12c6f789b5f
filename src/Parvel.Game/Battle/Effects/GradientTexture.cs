namespace Components;

/// <summary>A texture that blends, from its bottom to its top, between two horizontal gradients.</summary>
public sealed class GradientTexture : Asset
{
    private const int DefaultSide = 256;

    private static readonly Gradient BlackToWhite = Gradient.Between(Color.Black, Color.White);

    private Texture? texture;
    private bool sRGB = true;

    public int Width { get; init; } = DefaultSide;

    public int Height { get; init; } = DefaultSide;

    public Curve VerticalLerp { get; init; } = Curve.Linear(0, 0, 1, 1);

    public Gradient HorizontalTop { get; init; } = BlackToWhite;

    public Gradient HorizontalBottom { get; init; } = BlackToWhite;

    public static implicit operator Texture(GradientTexture asset) => asset.GetTexture();

    public Texture GetTexture() => texture ??= FillColors(new Texture(Width, Height) { Name = Name });

    public bool GetSRGB() => sRGB;

    /// <summary>The renderer works in gamma space, so the colours are the same either way.</summary>
    public void SetSRGB(bool value)
    {
        sRGB = value;
        ValidateTextureValues();
    }

    /// <summary>
    /// Gives a texture already made the asset's name when it bears another, and does nothing else then; else brings it
    /// to the asset's size and fills it again.
    /// </summary>
    public void ValidateTextureValues()
    {
        if (texture is null)
            return;

        if (texture.Name != Name)
        {
            texture.Name = Name;
            return;
        }

        if (texture.Width != Width || texture.Height != Height)
            texture.Resize(Width, Height);
        FillColors(texture);
    }

    public bool Equals(Texture other) => other == texture;

    private Texture FillColors(Texture target)
    {
        for (var y = 0; y < Height; y++)
        {
            var share = Maths.Clamp01(VerticalLerp.Evaluate((float)y / Height));
            for (var x = 0; x < Width; x++)
            {
                var across = (float)x / Width;
                // A texture's rows run from the top down.
                target.SetPixel(
                    x,
                    Height - 1 - y,
                    Color.Lerp(HorizontalBottom.Evaluate(across), HorizontalTop.Evaluate(across), share)
                );
            }
        }

        target.MarkChanged();
        return target;
    }
}
