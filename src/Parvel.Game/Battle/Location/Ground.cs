// Outside the global usings, where its name would clash with the path grid's.
namespace Views;

/// <summary>Fades one of the ground's renderers to a colour.</summary>
public sealed class Ground : Behaviour
{
    private const float DimmingSeconds = 3;

    public Renderer[] renderers = [];
    public Color color;
    public int index;

    public void Dimming()
    {
        var material = renderers[index].Material;
        var from = material.Color;
        Tween
            .Float(0, 1, DimmingSeconds, share => material.Color = Color.Lerp(from, color, share))
            .BoundTo(SceneObject);
    }
}
