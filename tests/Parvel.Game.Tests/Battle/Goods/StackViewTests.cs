using System.Runtime.CompilerServices;

namespace Parvel.Game.Tests;

public sealed class StackViewTests
{
    /// <summary>
    /// A view that leaves the stack goes back to its pool or is destroyed; the stack must not keep it alive, whether it
    /// was taken off its place, replaced on it, or the whole stack was emptied.
    /// </summary>
    [Theory]
    [InlineData("removed")]
    [InlineData("replaced")]
    [InlineData("cleared")]
    public void A_view_that_leaves_the_stack_is_not_kept_alive_by_it(string how)
    {
        var stack = new SceneObject("Load").Add(new StackViewController());
        var gone = Carry(stack);
        switch (how)
        {
            case "removed":
                stack.RemoveAt(0);
                break;
            case "replaced":
                stack.Add(0, new SceneObject("Other"), 0.3f);
                break;
            default:
                stack.Clear();
                break;
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
        GC.KeepAlive(stack);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Carry(StackViewController stack)
    {
        var view = new SceneObject("Goods");
        stack.Add(0, view, 0.3f);
        return new WeakReference(view);
    }
}
