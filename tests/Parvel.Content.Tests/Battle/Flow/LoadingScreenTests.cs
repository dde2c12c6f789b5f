using System.Numerics;

namespace Parvel.Content.Tests;

/// <summary>The line-up of heroes that march on the spot on the loading screen.</summary>
public sealed class LoadingScreenTests : ClientScreensFixture
{
    public LoadingScreenTests() => StartClient();

    /// <summary>
    /// Each hero, weapon and all, keeps to a width of its own through every step of the march, whatever the window's
    /// size, so that no weapon or body is drawn through a neighbour's.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(1280, 1024)]
    [InlineData(3840, 1600)]
    public void The_marching_heroes_never_pass_through_one_another(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        StartConfigs();
        Spawn(new GameScenesComponent());
        var loading = Show(UIIdentifierMap.ConnectingUIIdentifier).View!.SceneObject;
        var heroes = loading.GetAllInChildren<Animator>().Select(animator => animator.SceneObject).ToArray();
        Assert.Equal(5, heroes.Length);

        for (var end = Time.Elapsed + 2; Time.Elapsed < end; Host.Step())
        {
            var spans = heroes.Select(SpanOf).OrderBy(span => span.From).ToArray();
            foreach (var (left, right) in spans.Zip(spans.Skip(1)))
                Assert.True(
                    left.To < right.From,
                    $"at {width}x{height}, {left.Name} reaches to {left.To} and {right.Name} from {right.From}"
                );
        }
    }

    /// <summary>
    /// A hint follows the last one once its delay has passed, and a pass shows every hint once, each pass in an order
    /// of its own.
    /// </summary>
    [Fact]
    public void Every_pass_of_the_hints_shows_each_hint_once()
    {
        StartConfigs();
        Spawn(new GameScenesComponent());
        var hint = Show(UIIdentifierMap.ConnectingUIIdentifier).RequireView<HintTextMonoComponent>().Hint;
        var config = World.GetSingleComponent<HintsConfigComponent>();
        string[] hints = [.. config.HintTerms.Order(StringComparer.Ordinal)];
        Assert.True(hints.Length > 2);

        List<string?> shown = [hint.Term];
        Host.Step(config.Delay / 2);
        Assert.Equal(shown[0], hint.Term);
        while (shown.Count < 2 * hints.Length)
        {
            Host.Step(config.Delay + 0.1f);
            shown.Add(hint.Term);
        }

        Assert.Equal(hints, shown.Take(hints.Length).Order(StringComparer.Ordinal));
        Assert.Equal(hints, shown.Skip(hints.Length).Order(StringComparer.Ordinal));
    }

    /// <summary>From where to where a hero is drawn across the screen.</summary>
    private static (string Name, float From, float To) SpanOf(SceneObject hero)
    {
        float[] xs = [.. Drawn(hero).Select(point => point.X)];
        return (hero.Name, xs.Min(), xs.Max());
    }

    private static IEnumerable<Vector3> Drawn(SceneObject model) =>
        model
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer.IsActiveAndEnabled)
            .SelectMany(renderer =>
                renderer switch
                {
                    MeshRenderer { Mesh: { } mesh } => [(Node: renderer.SceneObject, Mesh: mesh)],
                    RigRenderer rig => rig
                        .Parts.Where(part => part.Node.ActiveInHierarchy)
                        .Select(part => (part.Node, part.Mesh)),
                    _ => [],
                }
            )
            .SelectMany(each =>
                each.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, each.Node.WorldMatrix))
            );
}
