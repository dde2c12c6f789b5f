namespace Components;

/// <summary>A part of an indicator whose size follows the range that the indicator shows.</summary>
public sealed record RangeScale(SceneObject ToScale, float modifier = 1, float offset = 0)
{
    public void Fit(float range) => ToScale.LocalScale = new Vector3(modifier * range + offset);
}
