using System.Collections;

namespace Components;

/// <summary>Points a scene's rig camera at the local hero, a few seconds after the scene starts.</summary>
public sealed class VirtualCamera : Behaviour
{
    private const float Delay = 3;

    public required RigCamera virtualCamera;

    protected override void OnStart() => StartRoutine(WatchHero());

    private IEnumerator WatchHero()
    {
        yield return Wait.Seconds(Delay);
        foreach (var hero in ClientWorldManager.World.Filter(QMasks.MainCharacterTagComponent))
            if (hero.IsAlive())
                virtualCamera.Watch(hero.GetTransformComponent().Transform);
    }
}
