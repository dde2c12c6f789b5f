namespace Components;

/// <summary>The icon of one entity on the minimap.</summary>
public sealed class MinimapIconData(RectTransform rect, MinimapViewReferenceComponent settings)
{
    public Vector2 Offset { get; } = settings.Offset;

    /// <summary>The entity has left the world.</summary>
    public bool IsRemove { get; set; }
    public RectTransform Rect => rect;
    public RectTransform? DeathRect { get; init; }
    public bool NeedRotation { get; } = settings.NeedRotation;
    public bool MirrorInsteadOfRotate { get; } = settings.MirrorInsteadOfRotate;
    public bool CanMove { get; } = settings.CanMove;
    public bool DependenceOnFraction { get; } = settings.DependenceOnFraction;

    /// <summary>The entity's side when the icon was chosen, if it had one.</summary>
    public int? CurrentFaction { get; init; }
    public bool DeathIcon { get; } = settings.DeathIcon;
    public bool WasLoaded { get; set; }
    public bool InHideState { get; private set; }

    /// <summary>Hidden by cover or death, as last judged; a move keeps that, so the icon does not blink every frame.</summary>
    public bool IsCovered { get; set; }

    public void SetHidden(bool isHidden)
    {
        if (isHidden != InHideState)
            rect.SceneObject.SetActive(!(InHideState = isHidden));
    }

    /// <summary>Takes the entity's place and heading, and hides while it rides in a battle cart.</summary>
    public void UpdateIconState(EntityRef entity, MinimapCommonDataComponent map)
    {
        MoveTo(map.ToMap(entity.WorldPosition) + Offset);
        if (NeedRotation && MirrorInsteadOfRotate)
            rect.SceneObject.LocalScale = new Vector3(entity.WorldForward.X > 0 ? 1 : -1, 1, 1);
        else if (NeedRotation)
            rect.SceneObject.LocalRotation = Quaternion.Euler(0, 0, -entity.WorldForward.Yaw);
        UpdateHideOccupiedState(entity);
    }

    public void UpdateHideOccupiedState(EntityRef entity) =>
        SetHidden(IsCovered || entity.ContainsMask(QMasks.OccupiedByBattleCartTagComponent));

    /// <summary>Moves to the entity's defined point, if it names one that its group has.</summary>
    public void Pin(EntityRef entity, MinimapCommonDataComponent map)
    {
        if (
            entity.GetMinimapDefinedPointIdentifierComponent()?.PointIdentifier is { } name
            && entity.GetMinimapViewReferenceComponent()?.MinimapIdentifier is { } group
            && map.IconContainers.TryGetValue(group.Id, out var container)
            && container.DefinedPoints.TryGetValue(name.Id, out var point)
        )
            MoveTo(point);
    }

    private void MoveTo(Vector2 point) => rect.SceneObject.LocalPosition = new Vector3(point, 0);
}
