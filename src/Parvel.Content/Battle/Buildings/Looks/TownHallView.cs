/*
 * Adds the town hall's extras to a finished view. Decorate places the fireworks and lays one
 * carpet mesh, then paints a weave for each thread colour and hooks the switch between them to the
 * level view, so the carpet follows the grade on show.
 */
namespace Parvel.Content;

/// <summary>What only the town hall has: a carpet woven for its grade, and fireworks for a new one.</summary>
public static class TownHallView
{
    private const float CarpetWidth = 1.4f;
    private const float CarpetStart = 2.2f;
    private const float CarpetEnd = 4.4f;

    /// <summary>
    /// In order of grade: a thread's index picks both its weave and its tiling, giving 2, 3 and 4
    /// repeats along the carpet.
    /// </summary>
    private static readonly Color[] Threads = [Palette.Copper.Color, Palette.Steel.Color, Palette.Gold.Color];

    public static void Decorate(SceneObject view)
    {
        var fireworks = Effects.Sparkles(Theme.Gold, count: 40).Scale(3).Up(5) + Effects.Ring(Theme.Gold, radius: 6);
        view.Add(new PlayFx { ps = [fireworks.OnDemand().Place(view)] });

        var carpet = view.AddChild("Carpet").Having(new MeshRenderer { Mesh = Carpet(), CastShadows = false });
        var weave = carpet.Add(
            new GradeBuilding
            {
                grade = [.. Threads.Select(Weave)],
                tiling = [.. Threads.Select((_, grade) => new Vector2(1, grade + 2))],
                numberMat = 0,
            }
        );
        // The view must already have its BuildingLevelView, which a building gets only when it has
        // more than one model.
        view.Require<BuildingLevelView>().Shown.Add(weave.SwitchGrade);
    }

    private static Mesh Carpet()
    {
        const float half = CarpetWidth / 2;
        const float y = 0.06f;
        return new MeshBuilder()
            .Quad(
                new(-half, y, CarpetStart),
                new(-half, y, CarpetEnd),
                new(half, y, CarpetEnd),
                new(half, y, CarpetStart),
                Color.White
            )
            .Build();
    }

    /// <summary>A diamond and two borders on wine red.</summary>
    private static Texture Weave(Color thread) =>
        Texture.Paint(
            32,
            32,
            (u, v) => IsPattern(Math.Abs(u - 0.5f), Math.Abs(v - 0.5f)) ? thread : Color.Hex(0x8E2F45),
            repeat: true
        );

    /// <summary>
    /// Both values are distances from the tile's middle, so one test draws both borders. The
    /// diamond ends at 0.2 across and about 0.33 along, clear of the tile's edges.
    /// </summary>
    private static bool IsPattern(float across, float along) =>
        across is > 0.38f and < 0.47f || across + 0.6f * along < 0.2f;
}
