/*
 * Switches the aim camera on, binds its move point to one of two zones and warps that point to a
 * start. A shooter's start runs as a routine over several frames and ends in a callback, while an
 * observer's start is done at once. Reset stops the routine, so a callback still pending is not
 * called.
 */
using System.Collections;

namespace Components;

/// <summary>The rig of the aim camera.</summary>
public sealed class AimObserverMonoComponent : Behaviour
{
    public required SceneObject Rig;
    public required RigCamera VirtualCamera;
    public required SceneObject AimTargetPoint;
    public required ObserveMovePoint MovePoint;
    public required SceneObject ZoneBorder;

    /// <summary>Where each side's first aim starts.</summary>
    public SceneObject[] StartPointFactions = [];
    public required SceneObject ObserverStartPosition;

    private Routine? placing;

    /// <param name="onArrived">Called when the camera has blended over, unless it is reset first.</param>
    public void SetCharacterStartPosition(int faction, Action onArrived)
    {
        // A new start replaces the one under way, so only the latest callback can run.
        placing?.Stop();
        placing = StartRoutine(PlaceForCatapult(faction, onArrived));
    }

    public void SetObserverStartPosition() =>
        SetObserverPosition(MovePoint.IsAtOrigin ? ObserverStartPosition.Position : MovePoint.SceneObject.Position);

    public void SetObserverPosition(Vector3 position)
    {
        VirtualCamera.Enabled = true;
        MovePoint.SetupObserverZone();
        MovePoint.Agent.Warp(position);
    }

    public void Reset()
    {
        placing?.Stop();
        VirtualCamera.Enabled = false;
        ZoneBorder.SetActive(false);
    }

    private IEnumerator PlaceForCatapult(int faction, Action onArrived)
    {
        VirtualCamera.Enabled = true;
        ZoneBorder.SetActive(true);
        MovePoint.SetupCatapultZone();
        yield return null;

        // Only a point still at the origin is warped, so a later aim resumes where the last one
        // ended. A faction with no entry in the array leaves the point where it is.
        if (MovePoint.IsAtOrigin && StartPointFactions.ElementAtOrDefault(faction) is { } start)
            MovePoint.Agent.Warp(start.Position);

        var brain = Camera.Main?.Get<CameraBrain>();
        // With no main camera or no brain the pattern fails, the wait ends at once and the
        // callback still runs.
        yield return Wait.While(() => brain is { IsBlending: true });
        onArrived();
    }
}
