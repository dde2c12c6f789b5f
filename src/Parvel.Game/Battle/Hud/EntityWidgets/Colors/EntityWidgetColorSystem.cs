namespace Systems;

/// <summary>Paints a widget by how its target stands to the local hero, and again whenever that changes.</summary>
public sealed class EntityWidgetColorSystem : EntityWidgetPartSystem, IUpdatable
{
    private EntityWidgetColor? widgetColor;
    private int? shownRelation;

    public void UpdateLocal()
    {
        if (widgetColor is null || !HasTarget || !LazyMainCharacter.Exists)
            return;

        var relation = Target.GetFactionType();
        if (relation == shownRelation)
            return;

        shownRelation = relation;
        widgetColor.SetColor(relation);
    }

    protected override void OnTarget()
    {
        widgetColor = Owner.FindView<EntityWidgetColor>();
        shownRelation = null;
        UpdateLocal();
    }
}
