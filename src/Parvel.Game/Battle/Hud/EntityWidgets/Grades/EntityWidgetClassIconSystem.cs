namespace Systems;

/// <summary>Shows the portrait of the target's class, in the skin that its player chose.</summary>
public sealed class EntityWidgetClassIconSystem : EntityWidgetPartSystem, IUpdatable
{
    private EntityWidgetIcon? entityWidgetIcon;
    private int? shownClass;

    public override void InitSystem() => Owner.View.TryGetComponent(out entityWidgetIcon);

    public void UpdateLocal()
    {
        if (!HasTarget || Target.GetClassInfoComponent()?.GetBaseClass().ClassId is not { } id || id == shownClass)
            return;

        shownClass = id;
        entityWidgetIcon?.SetImage(Target.PortraitAs(id));
    }

    protected override void OnTarget()
    {
        shownClass = null;
        UpdateLocal();
    }
}
