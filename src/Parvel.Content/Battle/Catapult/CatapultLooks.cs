using static Counters.CountersMap;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The mark on which a shot will land, and the panel from which the shooter picks what to throw.</summary>
public static class CatapultLooks
{
    private const float SlotSize = 64;
    private const float IconPixels = 128;

    /// <summary>The slots of a hero and of stone side by side.</summary>
    private const float PanelWidth = 2 * SlotSize + 24 + Theme.Margin;

    /// <summary>
    /// From the top, under the minimap: the aim camera holds the landing mark in the middle of the screen, so the panel
    /// keeps to the left edge, and high enough that a slot's tooltip, which opens towards the middle, drops below it.
    /// </summary>
    private const float PanelTop = 168;

    private static readonly Color Ready = Theme.Gold;
    private static readonly Color Waiting = Color.Hex(0x9AA6BF);

    /// <summary>A ring as wide as the ammunition hits, with a skull, or a hero for a hero who is thrown, in the middle.</summary>
    public static SceneObject Indication()
    {
        var root = new SceneObject("CatapultIndication");
        var ring = root.AddChild(new SceneObject("Ring"));
        var decal = ring.Add(
            new Decal
            {
                Radius = 0.5f,
                Fill = 0.3f,
                Outline = 0.05f,
            }
        );
        decal.SharedMaterial = new Material(Material.Unlit);

        // The mark in the middle is what the shooter aims by, so it reads over a palisade, planks or a tree on the spot.
        var icon = root.AddChild(new SceneObject("Icon") { LocalPosition = Vector3.Up * 0.08f });
        var picture = icon.Add(
            new MeshRenderer
            {
                Mesh = FlatSquare(1.4f),
                SharedMaterial = new Material(Material.Glow) { RenderQueue = RenderQueue.Overlay }.SetColor(
                    MaterialProperty.Color,
                    Color.White
                ),
                CastShadows = false,
            }
        );
        return root.Having(
            new CatapultIndicationMonoComponent
            {
                readyColor = Ready,
                cooldownColor = Waiting,
                toColor = [decal],
                textureCharacter = Texture("person"),
                textureSkull = Texture("skull"),
                aimIcon = picture,
                toScale = [new ScaleInfo(ring, 1)],
            }
        );
    }

    /// <summary>A swirl of dust about a thrown hero.</summary>
    public static SceneObject Flight()
    {
        var root = new SceneObject("CatapultFlight");
        root.AddChild(new SceneObject("Dust") { LocalPosition = Vector3.Up * 0.6f })
            .Add(
                new Decal
                {
                    Radius = 0.9f,
                    Fill = 0.15f,
                    Outline = 0.06f,
                    Color = Color.White.WithAlpha(0.6f),
                }
            );
        return root;
    }

    /// <summary>
    /// The hero in the bowl, who is thrown first, and a slot for stone, which counts what is loaded. The slot comes
    /// last, so that its tooltip has nothing of the panel below it or beside it to cover. The panel is as wide as it is
    /// with a hero in the bowl, so that it keeps one width whatever is loaded.
    /// </summary>
    public static SceneObject AmmoPanel()
    {
        var stone = Slot(out var stoneSlot, "stone", StoneGoods);
        var hero = HeroSlot(out var portrait, out var name);
        var panel = Panel(
                Row(Icon("building-catapult", 28), Label("catapult_ammo")).Gap(8),
                Row(hero, stone).Gap(Theme.Margin).MinWidth(PanelWidth)
            )
            .Gap(8)
            .At(Align.TopLeft, Theme.Margin, PanelTop);
        return Overlay(panel)
            .Having(
                new CatapultUiView
                {
                    ElementViews = [stoneSlot],
                    HeroBlock = hero,
                    CargoHeroImage = portrait,
                    HeroNameText = name,
                }
            );
    }

    /// <summary>
    /// The hero in the bowl, in a slot like the goods'. It shows only while a hero lies there, and he is thrown before
    /// any goods, so it is ringed in gold as the chosen slot whenever it shows.
    /// </summary>
    private static SceneObject HeroSlot(out Image portrait, out Label name)
    {
        var chosen = Box().Named("Chosen").Backed(Theme.RingOf(Theme.Gold, width: 4)).Fill(-4);
        var face = Column(Icon(out portrait, "person", 44), Caption(out name).PlayerText()).Gap(2).Centered();
        return Box(chosen, face).Named("ammo-hero").Size(SlotSize + 24, SlotSize + 20).Backed(Theme.Well);
    }

    /// <summary>Empty, filled or chosen: the chosen one is ringed in gold, and an empty one counts none.</summary>
    private static SceneObject Slot(out CatapultAmmoElementView view, string icon, params int[] goods)
    {
        var chosen = Box().Named("Chosen").Backed(Theme.RingOf(Theme.Gold, width: 4)).Fill(-4);
        var empty = Icon(icon, 40).Faded(0.3f);
        var full = Icon(icon, 40);
        var count = Number(out var amount).At(Align.BottomRight, 4, 2);
        var none = Number(out var zero).Colored(Waiting).At(Align.BottomRight, 4, 2);
        zero.Text = "0";
        var slot = Box(chosen, Box(empty).Centered(), Box(full).Centered(), count, none)
            .Named($"ammo-{icon}")
            .Size(SlotSize)
            .Backed(Theme.Well)
            .Clickable(out var button)
            .Explained(new CatapultAmmoTooltip { ammoIdentifier = (CounterBP)goods[0] })
            .States(
                out StateGroup states,
                3,
                chosen.ShownIn(2),
                empty.ShownIn(0),
                full.ShownIn(1, 2),
                count.ShownIn(1, 2),
                none.ShownIn(0)
            );
        view = slot.Add(
            new CatapultAmmoElementView
            {
                TargetGoods = [.. goods],
                Count = amount,
                StateGroup = states,
                Button = button,
            }
        );
        return slot;
    }

    private static Texture Texture(string icon) => Icons.Get(icon).ToTexture((int)IconPixels, (int)IconPixels);

    /// <summary>A square lying on the ground, its picture upright for the camera, which looks toward +Z.</summary>
    private static Mesh FlatSquare(float size)
    {
        var half = size / 2;
        return new MeshBuilder()
            .Quad(new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half), Color.White)
            .Build();
    }
}
