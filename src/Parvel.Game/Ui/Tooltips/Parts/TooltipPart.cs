namespace Components;

public enum TooltipType
{
    Title,
    Description,
    Checkbox,
    ResourceCounter,
    QuestInfo,
    SkillInfo,
    StatsInfo,
    Name,
}

public interface ITooltipPart
{
    TooltipType TooltipType { get; }
}

/// <summary>The view of one piece of a tooltip.</summary>
public abstract class TooltipPart : Behaviour, ITooltipPart
{
    public abstract TooltipType TooltipType { get; }

    /// <summary>The tooltip may be gone by the time that the sprite arrives.</summary>
    protected async Task LoadIcon(Image image, AssetReference icon)
    {
        var sprite = await Assets.Load<Sprite>(icon);
        if (this.IsAlive() && SceneObject.ActiveInHierarchy)
            image.Sprite = sprite;
    }
}
