/*
 * Switches between two scene objects. Kill and Restore each set both, so repeating a call changes
 * nothing and no state is kept.
 */
namespace Components;

/// <summary>The two looks of a resource: whole, and used up.</summary>
public sealed class ResourceAnimation : Behaviour, IHaveActor, IActorProvider, INotCore
{
    public SceneObject gameObj = null!;
    public SceneObject deathObject = null!;
    public ClipPlayer? animationKill;

    public EntityRef Actor { get; set; }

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
