namespace Components;

/// <summary>The surface over which a previewed model is dragged round.</summary>
public class PuppetRendererController : Behaviour, IDrag
{
    /// <summary>Degrees for each pixel.</summary>
    public float _rotationSensitivity = 0.5f;

    public PuppetCameraController? PuppetCamera { get; set; }

    public void OnDrag(PointerEvent pointer) => PuppetCamera?.RotateTo(_rotationSensitivity * pointer.Delta.X);

    public void OnEndDrag(PointerEvent pointer) => PuppetCamera?.RotateToDefault();
}

/// <summary>A surface that can be matched with its pivot.</summary>
public sealed class IdentifierPuppetRenderController : PuppetRendererController
{
    public required IdentifierContainer identifier;

    public int ID => identifier.Id;
}
