using System.Collections;

namespace Components;

/// <summary>
/// Runs shader values, transforms and particle effects of a view along their curves: all at once when the object
/// appears, or one at a time from its clips' events. Also swaps between meshes.
/// </summary>
public sealed class ObjectAnimation : Behaviour
{
    public bool isPlayStart = true;
    public SceneObject[] mesh = [];
    public PropertyTransform[] propertyTransforms = [];
    public PropertyShader[] propertyShaders = [];
    public PropertyVfx[] propertyEffects = [];

    public void Play()
    {
        for (var i = 0; i < propertyShaders.Length; i++)
            PlayShader(i);
        for (var i = 0; i < propertyTransforms.Length; i++)
            PlayTransform(i);
        for (var i = 0; i < propertyEffects.Length; i++)
            PlayEffect(i);
    }

    public void PlayShader(int index) => StartRoutine(RunShader(propertyShaders[index]));

    public void PlayTransform(int index) => StartRoutine(RunTransform(propertyTransforms[index]));

    public void PlayEffect(int index) => AnimationVfx(propertyEffects[index].vfx);

    public void AnimationVfx(ParticleEmitter effect) => effect.Play();

    public void SwitchMesh(int index)
    {
        foreach (var each in mesh)
            each.SetActive(false);
        mesh[index].SetActive(true);
    }

    protected override void OnEnable()
    {
        if (isPlayStart)
            Play();
    }

    private static IEnumerator RunShader(PropertyShader property)
    {
        var material = property.rendererMeshes.Material;
        var remembered = Color.White;
        if (property.isColor)
        {
            remembered = material.GetColor(property.namePropertyColor);
            material.SetColor(property.namePropertyColor, property.color);
        }

        for (var time = 0f; ; time += Time.Delta)
        {
            material.SetFloat(property.nameProperty, property.animationCurve.Evaluate(time));
            if (time >= property.totalTime)
                break;
            yield return null;
        }

        if (property.isColor)
            material.SetColor(property.namePropertyColor, remembered);
    }

    private static IEnumerator RunTransform(PropertyTransform property)
    {
        for (var time = 0f; ; time += Time.Delta)
        {
            var target = property.transform;
            target.LocalScale = new Vector3(
                property.axisScaleX.Evaluate(time),
                property.axisScaleY.Evaluate(time),
                property.axisScaleZ.Evaluate(time)
            );
            target.LocalPosition = new Vector3(
                property.axisX.Evaluate(time),
                property.axisY.Evaluate(time),
                property.axisZ.Evaluate(time)
            );
            if (time >= property.totalTime)
                yield break;
            yield return null;
        }
    }

    /// <summary>A shader value run along a curve for a while, with a colour held on the renderer meanwhile if asked.</summary>
    public sealed record PropertyShader(
        Renderer rendererMeshes,
        MaterialProperty nameProperty,
        Curve animationCurve,
        float totalTime
    )
    {
        public bool isColor { get; init; }
        public MaterialProperty namePropertyColor { get; init; } = MaterialProperty.Color;
        public Color color { get; init; } = Color.White;
    }

    /// <summary>The local scale and place of one object, each axis along its own curve.</summary>
    public sealed record PropertyTransform(SceneObject transform, float totalTime)
    {
        public Curve axisScaleX { get; init; } = Curve.Constant(1);
        public Curve axisScaleY { get; init; } = Curve.Constant(1);
        public Curve axisScaleZ { get; init; } = Curve.Constant(1);
        public Curve axisX { get; init; } = Curve.Constant(0);
        public Curve axisY { get; init; } = Curve.Constant(0);
        public Curve axisZ { get; init; } = Curve.Constant(0);
    }

    /// <summary>A particle effect that an animation sets off.</summary>
    public sealed record PropertyVfx(ParticleEmitter vfx);
}
