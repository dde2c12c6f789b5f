namespace Parvel.Content;

public static partial class Ui
{
    /// <summary>A group that switches the elements together. It starts in state 0 and stands on the first one's node.</summary>
    /// <param name="count">How many states it has.</param>
    public static StateGroup States(int count, params StateElementBase[] elements)
    {
        elements[0].SceneObject.States(out StateGroup group, count, elements);
        return group;
    }

    /// <summary>A group that shows one of the nodes in each state; null shows none.</summary>
    public static StateGroup OneOf(params SceneObject?[] nodes) =>
        States(
            nodes.Length,
            [
                .. nodes
                    .Index()
                    .Where(each => each.Item is not null)
                    .GroupBy(each => each.Item!, each => each.Index)
                    .Select(states => states.Key.ShownIn([.. states])),
            ]
        );
}
