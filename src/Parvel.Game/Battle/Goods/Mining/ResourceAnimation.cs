namespace Components;

/// <summary>The two looks of a resource: whole, and used up.</summary>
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

    public void Kill()
    {
        gameObj.SetActive(false);
        deathObject.SetActive(true);
    }

    public void Restore()
    {
        deathObject.SetActive(false);
        gameObj.SetActive(true);
    }
}
