namespace Systems;

public interface IUIPrioritySystem : ISystem
{
    void UpdatePriority();
}

/// <summary>Orders the main canvas's children by priority. Equal ones keep their order; those without any go below.</summary>
public sealed class UIPrioritySystem : BaseSystem, IUIPrioritySystem, INeedView, IClientSide
{
    // Every child with a priority is ordered, equal ones as they stood: a set that kept one child per value left the
    // second of two equals under the children without any, drawn below what it should cover.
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
