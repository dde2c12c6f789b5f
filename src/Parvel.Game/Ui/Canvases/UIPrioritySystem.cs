namespace Systems;

public interface IUIPrioritySystem : ISystem
{
    void UpdatePriority();
}

/// <summary>Orders the main canvas's children by priority. Equal ones keep their order; those without any go below.</summary>
public sealed class UIPrioritySystem : BaseSystem, IUIPrioritySystem, INeedView, IClientSide
{
    public void UpdatePriority()
    {
        if (Owner.GetTransformComponent().Transform is not { } canvas)
            return;

        var ordered = Enumerable.Range(0, canvas.ChildCount).Select(canvas.GetChild).OrderBy(PriorityOf).ToArray();
        for (var i = 0; i < ordered.Length; i++)
        {
            if (canvas.GetChild(i) != ordered[i])
                ordered[i].SiblingIndex = i;
        }
    }

    private static int? PriorityOf(SceneObject child) =>
        child.Get<ActorProvider>()?.Actor.GetUIPriorityComponent()?.Value;
}
