namespace Components;

/// <summary>A short message that rises from a widget.</summary>
public sealed class EntityWidgetNotification : Behaviour
{
    public required ClipPlayer animationNotify { get; init; }
    public required Label message { get; init; }

    public void Activate(string term)
    {
        message.Term = term;
        animationNotify.Rewind();
        animationNotify.Play();
    }
}
