namespace Components;

/// <summary>Cuts a hole, a share of the radius wide, out of the discs that use a material.</summary>
public sealed class CutCircle : Behaviour
{
    public required Material mask;
    public float value;

    protected override void OnUpdate() => mask.SetFloat(MaterialProperty.Cutout, value);
}

/// <summary>Notes a radius around its object for whoever lays a scene out.</summary>
public sealed class CustomRadiusViewer : Behaviour
{
    public float Radius;
}
