namespace Components;

/// <summary>The hub's view: its look for each <see cref="UIStartScreenState"/>, the search timer and the ambience.</summary>
public sealed class MainScreenMonoComponent : Behaviour
{
    public required StateGroup screenState;
    public required Label timer;
    public AdvancedSoundEmitter? _ambience;

    public void SetState(UIStartScreenState state) => screenState.State = (int)state;

    public void UpdateTime(float seconds) =>
        timer.Text = TimeSpan.FromSeconds((int)seconds).ToString(@"mm\:ss", Localization.Culture);

    protected override void OnWake() => _ambience ??= Get<AdvancedSoundEmitter>();

    protected override void OnStart() => _ambience?.Emit();

    protected override void OnDestroy() => _ambience?.Stop();
}
