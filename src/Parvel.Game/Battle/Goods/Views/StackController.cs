/*
 * Grows or shrinks a stack of template copies under Root to the wanted count, removing the newest
 * first. A negative count empties it, and without Root or Template nothing changes.
 */
namespace Components;

/// <summary>Keeps one copy of a template for each unit of something.</summary>
public sealed class StackController : Behaviour
{
    public SceneObject? Template;
    public SceneObject? Root;

    private readonly Stack<SceneObject> items = [];

    public void UpdateCount(int count)
    {
        if (Root.IsGone() || Template.IsGone())
            return;

        while (items.Count < count)
            items.Push(Template.Instantiate(Root));
        while (items.Count > Math.Max(count, 0))
            items.Pop().OrNull()?.Destroy();
    }

    protected override void OnDestroy() => UpdateCount(0);
}
