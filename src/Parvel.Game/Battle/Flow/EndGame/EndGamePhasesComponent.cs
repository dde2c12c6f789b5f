namespace Components;

/// <summary>The phases of the storm, in their order.</summary>
public sealed class EndGamePhasesComponent : BaseComponent
{
    [Field(0)]
    public EndGamePhaseConfig[]? Phase;
}
