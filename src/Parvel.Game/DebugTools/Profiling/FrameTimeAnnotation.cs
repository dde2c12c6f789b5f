namespace FrameTimes;

/// <summary>The scene that frame times were measured in.</summary>
public enum Scene
{
    Invalid = 0,
    AssetsScenesMainscene = 1,
    AssetsScenesEmptyscene = 2,
}

/// <summary>The screen that frame times were measured on.</summary>
public enum View
{
    Invalid = 0,
    Startscreen = 1,
    Battle = 2,
    Shop = 3,
    Trophyroad = 4,
    Collection = 5,
    Customization = 6,
}

/// <summary>What the frame-time service files the coming frames under: field 1 the scene, field 2 the screen.</summary>
public readonly record struct Annotation(Scene scene, View view);

/// <summary>The quality level that frame times were measured at; field 1. Nothing sets it yet.</summary>
public readonly record struct FidelityParams(int level);

/// <summary>The frame-time service of the platform, which keeps the current annotation and sends it on.</summary>
public sealed class FrameTimeTuner(ITelemetry service)
{
    public const string AnnotationProperty = "annotation";

    public Annotation Current { get; private set; }

    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void SetCurrentAnnotation(Annotation annotation)
    {
        Current = annotation;
        service.SetProperty(AnnotationProperty, annotation);
    }
}
