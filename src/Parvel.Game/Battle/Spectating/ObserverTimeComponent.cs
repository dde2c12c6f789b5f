namespace Components;

/// <summary>How long the round has been going on, in whole seconds, as an observer is shown it.</summary>
public sealed class ObserverTimeComponent : BaseComponent, IClientSide
{
    public TimeSpan CurrentTime;

    public string Text => CurrentTime.ToString(@"mm\:ss", Localization.Culture);
}
