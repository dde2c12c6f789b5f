namespace Components;

/// <summary>An observer's zoom, between the slider's ends: distance and pitch of the aim camera at zoom 0 and 1.</summary>
public sealed class ZoomComponent : BaseComponent, IClientSide
{
    private const float Middle = 0.5f;

    /// <summary>Zoom per second, for the wheel and the pinch.</summary>
    public float ZoomSpeed = 1;

    /// <summary>The camera's distance at zoom 1.</summary>
    public float MinWidth = 12;

    /// <summary>The camera's distance at zoom 0.</summary>
    public float MaxWidth = 40;

    /// <summary>The camera's pitch at zoom 1, in degrees.</summary>
    public float MinRotate = 40;

    /// <summary>The camera's pitch at zoom 0, in degrees.</summary>
    public float MaxRotate = 65;

    public ReactiveValueClamped<float>? CurrentWidth { get; private set; }

    public bool IsSetup => CurrentWidth is not null;

    /// <summary>Only an observer zooms: for anyone else this does nothing, and every way of zooming stays inert.</summary>
    public void Setup()
    {
        if (Owner.World.GetSingleComponent<ObserverTagComponent>() is null || FindSlider() is not { } slider)
            return;

        var control = slider.Slider;
        CurrentWidth = new ReactiveValueClamped<float>(control.Value, control.MinValue, control.MaxValue);
        CurrentWidth.OnChange += slider.SetSliderValue;
        slider.SceneObject.SetActive(true);
        slider.SetSliderValue(Middle);
    }

    public override void Clone(IComponent from)
    {
        var source = (ZoomComponent)from;
        (ZoomSpeed, MinWidth, MaxWidth, MinRotate, MaxRotate) = (
            source.ZoomSpeed,
            source.MinWidth,
            source.MaxWidth,
            source.MinRotate,
            source.MaxRotate
        );
    }

    private UIZoomSliderComponent? FindSlider() =>
        Owner
            .World.GetSingleComponent<MainCanvasTagComponent>()
            ?.Owner.View?.SceneObject.GetInChildren<UIZoomSliderComponent>(includeInactive: true);
}
