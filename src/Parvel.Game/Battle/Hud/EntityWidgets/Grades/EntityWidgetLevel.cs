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
    public void Replay(bool unlessPlaying = false)
    {
        if (_animation is not { SceneObject.ActiveInHierarchy: true } || (unlessPlaying && _animation.IsPlaying))
            return;

        _animation.PlayFromStart();
    }

    /// <summary>Stops the badge's clip and shows its last pose.</summary>
    public void EndClip()
    {
        if (_animation is null)
            return;

        _animation.Stop();
        if (_animation.DefaultClip is { } clip)
            _animation.Sample(clip, 1);
    }
}
