namespace Components;

/// <summary>Drains the colour from an image by an amount, weighing its channels by a colour.</summary>
public sealed class Grayscale : Behaviour
{
    public const string DefaultShaderName = "UI/Grayscale";

    private const float Tolerance = 1e-10f;
    private static readonly MaterialProperty Amount = "_GrayscaleAmount";
    private static readonly MaterialProperty DependenceColor = "_GrayscaleDependenceColor";

    // The engine names its shadings without the folder that the shader name carries.
    private static readonly Shading DefaultShading = Enum.Parse<Shading>(DefaultShaderName.Split('/')[^1]);

    public Graphic? image;
    public Color grayscaleColor = new(0.2f, 0.4f, 0.03f, 1);

    private float slider;
    private Material? material;

    /// <summary>From 0, the image's own colours, to 1, all grey.</summary>
    public float Value
    {
        get => slider;
        set => slider = Maths.Clamp01(value);
    }

    protected override void OnStart()
    {
        image ??= Get<Graphic>();
        if (image is null)
        {
            RemoveNow();
            return;
        }

        material =
            image.Material is { } own && own.HasFloat(Amount) && own.HasColor(DependenceColor)
                ? new Material(own)
                : new Material(DefaultShading);
        image.Material = material;
        Write();
    }

    protected override void OnUpdate()
    {
        if (image is null || material is null)
            return;

        var color = material.GetColor(DependenceColor).ToVector4();
        if (
            material.GetFloat(Amount) == slider
            && Vector4.DistanceSquared(color, grayscaleColor.ToVector4()) < Tolerance
        )
            return;

        Write();
    }

    // Switching the image off and on again makes it rebuild with the new values.
    private void Write()
    {
        if (material is null)
            return;

        material.SetFloat(Amount, slider).SetColor(DependenceColor, grayscaleColor);
        Redraw();
    }

    private void Redraw()
    {
        image!.Enabled = false;
        image.Enabled = true;
    }
}
