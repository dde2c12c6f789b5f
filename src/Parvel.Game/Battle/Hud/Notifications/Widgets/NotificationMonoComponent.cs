namespace Components;

/// <summary>A notification's marker: an icon, tinted by type, with a pointer that turns toward the target.</summary>
public sealed class NotificationMonoComponent : Behaviour
{
    public List<Image> toColor = [];
    public List<NotificationTypeInfo> infos = [];

    public required Image icon { get; init; }
    public required RectTransform toRotate { get; init; }

    /// <summary>Turns the marker's top to a direction on the screen; the pointer is at its bottom.</summary>
    public void SetRotation(Vector2 direction) => toRotate.TurnTopTo(direction);

    public NotificationTypeInfo SelectInfo(int type) =>
        infos.Find(info => info.HasId(type))
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The marker has no look for this notification.");

    public async Task SetInfo(string iconKey, int type)
    {
        var info = SelectInfo(type);
        toColor.ForEach(image => image.Color = info.Color);
        info.AdditionalIcon?.SetActive(true);

        var sprite = await Assets.LoadOrDefault<Sprite>(iconKey);
        if (this.IsAlive())
            (icon.Sprite, icon.Color) = (sprite, Color.White);
    }

    public sealed record NotificationTypeInfo(
        List<NotificationIdentifier> Types,
        Color Color,
        SceneObject? AdditionalIcon = null
    )
    {
        public bool HasId(int type) => Types.Exists(each => each.Id == type);
    }
}
