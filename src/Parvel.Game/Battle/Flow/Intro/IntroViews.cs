namespace Components;

/// <summary>The intro's scene: its cut-scene and the spots on which the heroes' boats sail.</summary>
public sealed class IntroMonoController : Behaviour
{
    public required TimelinePlayer director;
    public required IntroBoatHolderTag MainCharacterSpot;

    /// <summary>The spots that are still free, best first.</summary>
    public List<IntroBoatHolderTag> Allies = [];

    /// <inheritdoc cref="Allies"/>
    public List<IntroBoatHolderTag> Enemies = [];

    public void PlayIntro() => director.Play();
}

/// <summary>A spot of the intro for one boat.</summary>
public sealed class IntroBoatHolderTag : Behaviour
{
    public bool IsMain;
}

/// <summary>Where a hero stands on a boat.</summary>
public sealed class IntroBoatCharacterHolder : Behaviour;

/// <summary>Has a button end the intro.</summary>
public sealed class SkipIntroButton(Button button) : Behaviour
{
    protected override void OnStart() =>
        button.Clicked.Add(() => ClientWorldManager.World.Command(new SkipIntroGlobalCommand()));
}
