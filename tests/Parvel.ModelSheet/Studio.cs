/*
 * Photographs subjects one at a time on a shared stage of lawn, camera and sun. Shoot stands a
 * copy of the template on the stage and picks a portrait, a row per clip, or a row for an effect.
 * The path then leads through Frame or Aim, which place the camera, to Take, which captures the
 * window. The stage is mutable state: a shot depends on the last aim and on how far the host has
 * run.
 */
using System.Numerics;
using Engine;
using Engine.Raylib;
using Parvel.Content;
using SkiaSharp;

namespace Parvel.ModelSheet;

/// <summary>A lawn, a camera and the game's own renderer on a virtual screen.</summary>
internal sealed class Studio : IDisposable
{
    private const float FieldOfView = 22;
    private const float StageRadius = 1.7f;
    private const float SecondsToSettle = 1.5f;
    /// <summary>
    /// Film samples a clip at these values; FilmEffect uses just their number, as an effect gets
    /// its own times.
    /// </summary>
    private static readonly float[] Moments = [0, 0.22f, 0.4f, 0.55f, 0.75f, 1];

    /// <summary>
    /// One file serves all the shots: Take overwrites it and Dispose deletes it.
    /// </summary>
    private readonly string scratch = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
    private readonly EngineHost host = EngineHost.Stepped();
    private readonly VirtualScreen screen;
    private readonly GameWindow window;
    private readonly SceneObject camera = SceneObject.Create("Camera");
    private readonly SceneObject lawn = new Model(
        "Lawn",
        Shapes.Box(400, 0.005f, 400, Palette.Grass, bevel: 0).Up(-0.005f)
    )
    {
        CastsShadows = false,
    }
        .Create()
        .Spawn();
    private readonly Sunlight sun = SceneObject.Create("Sun").Add<Sunlight>();
    private readonly float yaw;

    public Studio(int pixels, float pitch, float yaw)
    {
        this.yaw = yaw;
        screen = new VirtualScreen(new(pixels, pixels));
        (Screen.Settings.Size, Screen.Settings.Quality) = (new(pixels, pixels), QualityLevel.High);
        window = GameWindow.Open(host, "Model sheet");
        camera.Add(new Camera { FieldOfView = FieldOfView });
        // Pitch tilts the camera, but yaw turns the model in Shoot and Film, so the view direction
        // stays fixed against lawn and sun.
        camera.Rotation = Quaternion.Euler(pitch, 0, 0);
    }

    /// <summary>One portrait of a model; a row of moments for an effect, or for each clip asked for.</summary>
    public List<Shot> Shoot(Subject subject, string[] clipNames)
    {
        // At yaw 0 the model is turned by 180 degrees to show its front; at the default of -25 it
        // is turned by 205.
        var shown = subject.Template.Instantiate(Vector3.Zero, Quaternion.Euler(0, 180 - yaw, 0));
        // A subject without visible meshes counts as an effect, and clip names are ignored for it.
        // Clip names that match nothing give an empty list, and if no subject yields a shot,
        // ContactSheet.Save throws.
        List<Shot> shots =
            !Pieces(shown).Any() ? [.. FilmEffect(subject.Name)]
            : clipNames is [] ? [Portrait(subject.Name, shown)]
            :
            [
                .. ClipsOf(shown)
                    .Where(clip => clipNames is ["all"] || clipNames.Contains(clip.Name))
                    .SelectMany(clip => Film(subject, clip)),
            ];
        // The spreads above have run the lazy filming to its end, so nothing still needs the
        // model.
        shown.DestroyNow();
        return shots;
    }

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
        screen.Dispose();
        File.Delete(scratch);
    }

    private static IEnumerable<AnimationClip> ClipsOf(SceneObject model) =>
        [.. model.Get<ClipPlayer>()?.Clips ?? [], .. model.Get<Animator>()?.Controller?.Clips ?? []];

    /// <summary>
    /// Parts on inactive nodes are left out, so hidden ones neither widen the framing nor count as
    /// triangles.
    /// </summary>
    private static IEnumerable<RigPart> Pieces(SceneObject model) =>
        model
            .GetAllInChildren<Renderer>()
            .SelectMany(renderer =>
                renderer switch
                {
                    RigRenderer rig => rig.Parts.Where(part => part.Node.ActiveInHierarchy),
                    MeshRenderer { Mesh: { } mesh } => [new RigPart(renderer.SceneObject, mesh)],
                    _ => [],
                }
            );

    private Shot Portrait(string name, SceneObject model)
    {
        // The model settles first, because Frame measures the pose that it finds.
        host.RunFor(SecondsToSettle);
        Frame(model, margin: 1);
        return Take($"{name}, {Pieces(model).Sum(part => part.Mesh.TriangleCount)} triangles");
    }

    private IEnumerable<Shot> Film(Subject subject, AnimationClip clip)
    {
        // The copy made by Shoot still stands at the origin, so the filmed one is set 100 units
        // away.
        var actor = subject.Template.Instantiate(new Vector3(0, 0, 100), Quaternion.Euler(0, 180 - yaw, 0));
        // Framed once, before the first sample, so the camera stays still along the row; the extra
        // quarter leaves room for movement.
        Frame(actor, margin: 1.25f);
        // Drivers are switched off so that the sampled clip sets the pose. The player is added
        // after this loop and so stays enabled.
        foreach (var driver in actor.GetAll<AnimationDriver>())
            driver.Enabled = false;

        var player = actor.Add<ClipPlayer>();
        foreach (var moment in Moments)
        {
            player.Sample(clip, moment);
            yield return Take($"{subject.Name} {clip.Name} {moment}");
        }
        actor.DestroyNow();
    }

    private IEnumerable<Shot> FilmEffect(string name)
    {
        const double firstStep = 0.04;
        // There is no mesh to measure, so an effect gets a stage of fixed size.
        Aim(Vector3.UnitY * 0.7f, StageRadius);
        var elapsed = 0.0;
        for (var i = 0; i < Moments.Length; i++)
        {
            // Steps grow by 1.7, close together at first and wider later: 0.04, 0.068, 0.116 and
            // so on, which puts the captions at 0.04, 0.11, 0.22, 0.42, 0.75 and 1.32 s.
            var step = firstStep * Math.Pow(1.7, i);
            host.RunFor(step, step / 4);
            yield return Take($"{name} {elapsed += step:0.00} s");
        }
    }

    /// <summary>
    /// Aims at the middle of the model's bounds, with the farthest vertex as radius. The model
    /// needs at least one vertex, since Aggregate throws on an empty list. The lawn drops to the
    /// lowest point when the depth below 0 exceeds half the height above: from -0.5 to 0.6 it drops
    /// to -0.5, from -0.1 to 1.8 it stays at 0.
    /// </summary>
    private void Frame(SceneObject model, float margin)
    {
        var points = Pieces(model)
            .SelectMany(part =>
                part.Mesh.Vertices.ToArray().Select(vertex => part.Node.TransformPoint(vertex.Position))
            )
            .ToList();
        var (lowest, highest) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var middle = (lowest + highest) / 2;
        // What is centred on its origin, such as a missile, floats; what is merely sunk a little stays in the ground.
        lawn.Position = Vector3.UnitY * (-lowest.Y > highest.Y / 2 ? lowest.Y : 0);
        Aim(middle, points.Max(point => Vector3.Distance(point, middle)) * margin);
    }

    private void Aim(Vector3 target, float radius)
    {
        // The sine puts the edge of the view against a sphere of this radius: 1.7 / sin 11° is
        // about 8.9 units.
        var distance = radius / MathF.Sin(float.DegreesToRadians(FieldOfView / 2));
        camera.Position = target - camera.Forward * distance;
        sun.ShadowDistance = distance + 3 * radius;
    }

    private Shot Take(string caption)
    {
        window.SaveScreenshot(scratch);
        return new Shot(caption, SKBitmap.Decode(scratch));
    }
}
