namespace Components;

/// <summary>One gizmo to draw, and for how many more seconds.</summary>
public sealed class DrawingItem(Action<GizmosMonoComponent> draw, float leftTime)
{
    public Action<GizmosMonoComponent> Draw = draw;
    public float LeftTime = leftTime;
}
