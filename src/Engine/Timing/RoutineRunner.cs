/*
 * Keeps the started routines in a list and, in the host's fixed-update and routine phases, resumes
 * those whose AwaitsFixedStep matches the phase.
 */
namespace Engine;

/// <summary>Resumes a host's routines.</summary>
internal sealed class RoutineRunner : EngineModule
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(force: true);
    }

    protected internal override void OnAttach()
    {
        Host.On(FramePhase.FixedUpdate, () => Resume(fixedStep: true));
        Host.On(FramePhase.Routines, () => Resume(fixedStep: false));
    }

    private void Resume(bool fixedStep)
    {
        // The count is taken beforehand, so a routine started by another during the pass gets no
        // second resume in it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsFixedStep == fixedStep)
                routines[i].Resume(force: fixedStep);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
