namespace Components;

/// <summary>Lets some parts of a view, such as a trail, outlive it for a while.</summary>
public sealed class AfterLifeDetachChildrenMonoComponent : AfterLifeBehaviour, IDelayOnPooling
{
    public SceneObject[] toDetach = [];

    /// <summary>In seconds. Parts that are to be destroyed stay for good when it is 0.</summary>
    public float destructTimer;
    public bool reattachInsteadOfDestruct = true;

    public float Delay => destructTimer;

    public override void Action(EntityRef entity)
    {
        foreach (var part in toDetach)
        {
            var parent = part.Parent;
            part.SetParent(null, keepWorldPose: true);
            if (reattachInsteadOfDestruct)
                Reattach(part, parent, part.Rotation).Forget();
            else if (destructTimer > 0)
                part.Destroy(destructTimer);
        }
    }

    private async Task Reattach(SceneObject part, SceneObject? parent, Quaternion rotation)
    {
        await MainThread.Delay(destructTimer.ToMilliseconds());
        if (this.IsGone() || parent.IsGone() || part.IsGone())
            return;

        // At the parent's own place. Set as a world position it would be lost under a parent that a last clip has
        // squashed flat, and the view would come out of its pool with the part astray.
        part.SetParent(parent);
        part.LocalPosition = Vector3.Zero;
        part.Rotation = rotation;
    }
}
