namespace Components;

/// <summary>A debug control that jumps the tutorial to a phase, as the server would.</summary>
public sealed class TestTutorialController : Behaviour
{
    public void SetPhase(int phaseIndex) =>
        ClientWorldManager.World.NetworkCommand(new SetupTutorialCommand { PhaseIndex = phaseIndex }, default);
}
