/*
 * Defines the intro as a stage far from the map, with a camera of its own, captions and one timed
 * clip. Define registers the hidden view and places an actor that refers to it and carries the
 * intro's system and delay. Build puts the scene together and passes the boat spots and the
 * timeline to IntroMonoController; the spots are empty holders, and no boat is made here. CutScene
 * finds what it moves by name, so "Allies", "Enemies", "Eye", "Teams" and "Curtain" have to stay
 * the same in both places.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The intro: both teams sail in, and meet before the island.</summary>
public sealed class IntroContent : ContentModule
{
    /// <summary>
    /// Sets both the length of the clip and the delay counter of the intro's container, so that the
    /// two stay equal.
    /// </summary>
    private const float Seconds = 4.5f;
    private const float FleetHeading = 128;
    private const float SailedMetres = 7;

    /// <summary>Far enough from any map for neither to be seen from the other.</summary>
    private static readonly Vector3 OutAtSea = new(0, 0, 600);

    /// <summary>Where the allies' boats end, the leader's first. The enemies' are their mirror image.</summary>
    private static readonly Vector2[] Formation =
    [
        new(-2.4f, -2.2f),
        new(-6.9f, -0.8f),
        new(-1.9f, 12),
        new(-12.6f, 7.5f),
        new(-8.4f, 12.5f),
    ];

    protected override void Define()
    {
        var scene = View("Intro", Build);
        var intro = Container("Intro")
            .With<GameObjectReferenceComponent>(reference => reference.Reference = scene)
            .Counter(CountersMap.Delay, Seconds)
            .System<IntroManagementSystem>();
        LocationPart("Intro", (root, _) => root.AddChild("Intro Manager").Actor(intro));
    }

    private static SceneObject Build()
    {
        var sea = IntroSea.Build();
        sea.LocalPosition = OutAtSea;
        var allies = AddFleet(sea, "Allies", side: 1);
        var enemies = AddFleet(sea, "Enemies", side: -1);
        // The first place in the formation is the leader's. This spot goes to the controller as
        // MainCharacterSpot and is cut from Allies by the range 1.., while Enemies keeps all five.
        allies[0].IsMain = true;
        AddCamera(sea);
        // Comes after the fleets and the camera, since it reaches just the children that are
        // already there. The camera draws the intro and UI layers alone, so a thing added to the
        // sea later would not be seen without this layer.
        sea.SetLayerRecursive(Layers.Intro);

        var scene = new SceneObject("Intro").With(sea, Captions()).Hidden();
        return scene.Having(
            new IntroMonoController
            {
                director = scene.Add(new TimelinePlayer { Timeline = new(new TimelineCue(0, CutScene())) }),
                MainCharacterSpot = allies[0],
                Allies = allies[1..],
                Enemies = enemies,
            }
        );
    }

    private static List<IntroBoatHolderTag> AddFleet(SceneObject sea, string name, int side)
    {
        var fleet = sea.AddChild(name);
        return [.. Formation.Select(AddSpot)];

        IntroBoatHolderTag AddSpot(Vector2 place)
        {
            var spot = fleet.AddChild("Spot");
            // The side flips x and the heading but leaves z alone. The leader's place (-2.4, -2.2)
            // with heading 128 becomes (2.4, -2.2) with heading -128 for the enemies.
            spot.SetLocalPose(new Vector3(side * place.X, 0, place.Y), Quaternion.Euler(0, side * FleetHeading, 0));
            return spot.Add<IntroBoatHolderTag>();
        }
    }

    private static void AddCamera(SceneObject sea)
    {
        var eye = sea.AddChild("Eye");
        eye.SetLocalPose(new Vector3(0, 6.4f, -16.5f), Quaternion.Euler(13, 0, 0));
        eye.Add(
            new Camera
            {
                Depth = 10,
                FieldOfView = 38,
                CullingMask = Layers.Mask(Layers.Intro) | Layers.UIMask,
            }
        );
    }

    /// <summary>
    /// The curtain comes last, to cover the captions and the button, and lets clicks through, so
    /// that the skip button under it can still be pressed.
    /// </summary>
    private static SceneObject Captions() =>
        UiRoot(
                Overlay(
                        TeamName("Intro_YourTeam", Theme.Ally).At(Align.Bottom, -260, 44),
                        Title("Intro_Versus").FontSize(72).Colored(Theme.Gold).At(Align.Bottom, 0, 24),
                        TeamName("Intro_EnemyTeam", Theme.Enemy).At(Align.Bottom, 260, 44)
                    )
                    .Named("Teams"),
                Button(out var skip, "Intro_Skip", Style.Quiet).At(Align.TopRight, Theme.Margin, Theme.Margin),
                Solid(Theme.Ink).Named("Curtain").Fill().ClickThrough()
            )
            .Sorted(-1)
            .Having(new SkipIntroButton(skip));

    private static SceneObject TeamName(string term, Color color) =>
        Row(Heading(term).Outlined()).Centered().Size(320, 56).Backed(Theme.CardOf(color));

    private static AnimationClip CutScene()
    {
        // Seven metres back along the allies' heading, about (-5.5, 0, 4.3), so the boats move the
        // way they point and come to rest at their places. The enemies use the same z with x
        // negated. Key times are fractions of the clip: the curtain is gone at 0.1, which is 0.45
        // seconds, and starts to return at 0.94, about 4.2 seconds.
        var start = Quaternion.Euler(0, FleetHeading, 0) * Vector3.Forward * -SailedMetres;
        return Clip("Intro", Seconds)
            .Track("Allies", ClipProperty.Position, (0, start.X, 0, start.Z), (1, 0, 0, 0, Ease.OutQuad))
            .Track("Enemies", ClipProperty.Position, (0, -start.X, 0, start.Z), (1, 0, 0, 0, Ease.OutQuad))
            .Track("Eye", ClipProperty.Position, (0, 0, 1.5f, -5), (1, 0, 0, 0, Ease.OutQuad))
            .Fade("Teams", (0.2f, 0), (0.3f, 1))
            .Fade("Curtain", (0, 1), (0.1f, 0), (0.94f, 0), (1, 1));
    }
}
