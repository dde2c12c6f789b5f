namespace Components;

/// <summary>The badge with a level on it.</summary>
public sealed class EntityWidgetLevel : Behaviour
{
    public ClipPlayer? _animation;

    public required Label _text { get; init; }
    public required SceneObject widget { get; init; }

    public void SetActive(bool isActive) => widget.SetActive(isActive);

    public void ChangeValue(int level)
    {
        _text.Text = StaticNumberStringData.Of(level);
        Replay();
    }

    /// <summary>Plays the badge's clip from its start, if it is in sight.</summary>
    private void Replay()
    {
        if (_animation is { SceneObject.ActiveInHierarchy: true })
            _animation.PlayFromStart();
    }
}
