using static Parvel.Content.Clips;
using static Parvel.Content.Shapes;
using static Parvel.Content.Synth;

namespace Parvel.Content;

/// <summary>
/// The gold ring on the tutorial's ground that a new player first walks to. Stepping on it puts it out in a burst
/// of light and a chime, and the script goes on.
/// </summary>
public sealed class TutorialMarkContent : ContentModule
{
    public const string Mark = "TutorialLandMark";
    public const string TakenSound = "Sound_TutorialMarkTaken";

    /// <summary>How near the middle of the hero comes to the ring's middle before it counts as stepped on.</summary>
    public const float Reach = 1;

    private const float RingRadius = 1.1f;

    private static Model Ring { get; } =
        new(
            "MarkRing",
            Node(
                "Ring",
                Torus(RingRadius, 0.14f, Palette.Lamplight, sides: 24).Up(0.06f),
                Cylinder(RingRadius - 0.25f, 0.03f, Palette.Gold, sides: 24).Up(0.02f)
            )
        );

    protected override void Define()
    {
        var mark = Embedded(Mark)
            .With<LandMarkComponent>()
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnDestroy,
                    TakenSound,
                    AudioMixerIdentifierMap.BaseFxMixer,
                    AudioPresetIdentifierMap.LootAudioPreset
                )
            )
            .System<SoundPlayOnTakeSystem>();
        LocationPart(Mark, (root, map) => Lay(root, map, mark));
        Asset(TakenSound, () => Tune(Marimba, 0.07f, "E5 G5 C6").Echo().Loudness(0.3f).ToClip(TakenSound));
    }

    private static void Lay(SceneObject root, MapLayout map, EntityContainer container)
    {
        if (map != Maps.Tutorial)
            return;

        var mark = new SceneObject(Mark) { Layer = Layers.Actor };
        root.AddChild(mark).Actor(container);
        mark.LocalPosition = TutorialScript.MarkSpot.Position;
        var ring = Ring.Place(mark);
        var glow = Loop("Glow", 1.4f).Pulse("Ring", 0.12f);
        ring.Add(
            new ClipPlayer
            {
                Clips = [glow],
                DefaultClip = glow,
                PlayOnEnable = true,
            }
        );
        var burst = (Effects.Ring(Palette.Gold.Color, radius: 2) + Effects.Sparkles(Palette.Gold.Color, 18).Up(0.6f))
            .Place(mark, "Burst")
            .SceneObject;
        burst.SetActive(false);
        mark.Add(
            new SphereCollider
            {
                Radius = Reach,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );
        mark.Add(
            new LandMoveMarkView
            {
                vfx = burst,
                RootObject = mark,
                HideObject = ring,
            }
        );
    }
}
