namespace Components;

/// <summary>Fades a piece of UI out as its entity dies.</summary>
public sealed class AfterLifeTransparencyMonoComponent : AfterLifeBehaviour
{
    public required CanvasGroup self;
    public float duration;

    public override void Action(EntityRef entity) => self.TweenAlpha(0, duration);
}
