namespace Components;

/// <summary>A short message that rises from a widget.</summary>
public sealed class EntityWidgetNotification : Behaviour, IStopOnPooling
{
    public required ClipPlayer animationNotify { get; init; }
    public required Label message { get; init; }

    public void Activate(string term)
    {
        message.Term = term;
        animationNotify.Play();
    }

    /// <summary>
    /// A message cut short as its widget goes back to the pool is ended there. A stopped clip keeps its pose, so the
    /// message would otherwise stand lit over the next target the widget is handed to, which never had it.
    /// </summary>
    public void Stop()
    {
        animationNotify.Stop();
        if (animationNotify.DefaultClip is { } rise)
            animationNotify.Sample(rise, 1);
    }
}
