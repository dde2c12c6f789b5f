namespace Components;

/// <summary>
/// The two looks of a resource: whole, and used up. What falls of the used-up look falls along its own +Z, and it is
/// turned as it is shown so that a tree comes down away from whoever felled it, not on top of him.
/// </summary>
public sealed class ResourceAnimation : Behaviour, IHaveActor, INotCore
{
    public const string BlowClip = "Blow";

    public SceneObject gameObj = null!;
    public SceneObject deathObject = null!;
    public ClipPlayer? animationKill;
    public ClipPlayer? animationBlow;
    public ParticleEmitter? chips;

    public EntityRef Actor { get; set; }

    public void ShowBlow()
    {
        if (!gameObj.ActiveSelf)
            return;

        animationBlow?.Play(BlowClip);
        chips?.Play();
    }

    /// <param name="feller">Where the one who used it up stands, when that is known; else it falls away from the camera.</param>
    public void Kill(Vector3? feller = null)
    {
        gameObj.SetActive(false);
        TurnToFall(feller);
        deathObject.SetActive(true);
    }

    public void Restore()
    {
        deathObject.SetActive(false);
        gameObj.SetActive(true);
    }

    /// <summary>Turned before it shows, so that its fall plays the new way from the first frame.</summary>
    private void TurnToFall(Vector3? feller)
    {
        var away = feller is { } at ? Flat(deathObject.Position - at) : default;
        if (away == default && Camera.Main is { } camera)
            away = Flat(camera.SceneObject.Forward);
        if (away != default)
            deathObject.Forward = away;
    }

    /// <summary>The ground direction, or zero when there is none.</summary>
    private static Vector3 Flat(Vector3 direction)
    {
        var ground = direction with { Y = 0 };
        return ground.LengthSquared() > Maths.Epsilon * Maths.Epsilon ? ground : default;
    }
}
