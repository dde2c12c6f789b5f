namespace Components;

/// <summary>
/// Takes a closing widget out of sight at once when what it floats over is no longer drawn, a hero fallen, hidden or
/// gone: left to fade out where it stood, it would linger over empty ground as nobody's plate.
/// </summary>
public sealed class WidgetGoesWithItsTarget : Behaviour, IPreAfterLifeAction
{
    public required CanvasGroup self;

    public bool CheckIndex(int afterLifeIndex) => true;

    public void PreAfterLifeAction(EntityRef entity)
    {
        if (entity.GetWidgetFollowTargetComponent()?.TargetEntity is not { } target || !target.IsSeen())
            self.Alpha = 0;
    }
}
