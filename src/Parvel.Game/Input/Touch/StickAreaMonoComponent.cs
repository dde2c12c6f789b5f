namespace Components;

/// <summary>The look of a stick's surroundings, at rest and under a finger.</summary>
public sealed class StickAreaMonoComponent : Behaviour
{
    public List<AreasColorsInfo> toPaint = [];

    public void SetVisible(bool isVisible)
    {
        foreach (var area in toPaint)
            area.ToPaint.Enabled = isVisible;
    }

    public void SetHighlighted(bool isHighlighted)
    {
        foreach (var area in toPaint)
            area.ToPaint.Color = isHighlighted ? area.active : area.inactive;
    }
}
