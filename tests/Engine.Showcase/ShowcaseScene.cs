/*
 * Assembles the whole showcase in its constructor, which needs a current host to spawn into. The
 * rivals are placed first because the player's hero takes them as his targets, and the village is
 * spawned once all heroes and the camera hang beneath it. The widget window and its opener button
 * then share a UI root, and exactly one of the two is meant to show at a time.
 */
using System.Numerics;
using Engine.UI;
using Parvel.Content;

namespace Engine.Showcase;

/// <summary>Spawns the showcase into the current host: a village with a battle's worth of heroes, one of them the player's.</summary>
public sealed class ShowcaseScene
{
    private const int SparringPairs = 4;

    public ShowcaseScene()
    {
        var village = Village.Build();
        Rivals = [.. Enumerable.Range(0, SparringPairs * 2).Select(index => PlaceRival(village, index))];
        HeroLooks.Farmer.Model.Place(village, new Vector3(-6.2f, 0, -3.6f), yaw: 200);

        var hero = HeroLooks.Warrior.Model.Place(village, new Vector3(0, 0, -1), yaw: 160);
        var camera = village.AddChild("Camera").Add(new Camera { FieldOfView = 38 });
        Player = hero.Add(new PlayerHero { Camera = camera, Targets = Rivals });
        village.Spawn();

        Widgets = WidgetWindow.Build(HeroLooks.Warrior.Model.Create());
        var opener = Ui.Button(out var open, "Widgets", Style.Primary, "settings").At(Align.BottomRight, 16, 16);
        open.Clicked.Add(() => Widgets.SetActive(true));
        // Enabling the window hides the opener and disabling it brings the opener back, so whoever
        // toggles the window need not know of the button.
        Widgets.Add(new HidesWhileShown { Other = opener });
        Ui.UiRoot(opener, Widgets).Spawn();
    }

    public SceneObject Widgets { get; }
    public PlayerHero Player { get; }
    public IReadOnlyList<SparringHero> Rivals { get; }

    /// <summary>
    /// Two consecutive indices share a ground, the even one an ally on the left and the odd one an
    /// enemy on the right. Index 3 stands at 6 + 1.1 = 7.1 on the X axis.
    /// </summary>
    private static SparringHero PlaceRival(SceneObject village, int index)
    {
        Vector3[] grounds = [new(-2.2f, 0, 2), new(6, 0, 0.6f), new(12, 0, 0), new(3.6f, 0, -5)];
        var isEnemy = index % 2 == 1;
        var position = grounds[index / 2] + Vector3.Right * (isEnemy ? 1.1f : -1.1f);
        // Skips the first look and wraps round the rest.
        var look = HeroLooks.All[1 + (index + 1) % (HeroLooks.All.Count - 1)];
        var side = isEnemy ? Palette.Enemy : Palette.Ally;
        var hero = look.Model.Place(village, position, yaw: isEnemy ? -110 : 110).Tinted(side);
        hero.AddChild("Ring").Add(new Decal { Radius = 0.75f, Color = side });
        // Pauses run from 1.3 seconds to 2.49 for index 7, so the rivals do not swing in step.
        return hero.Add(new SparringHero { Pause = 1.3f + index * 0.17f });
    }

    /// <summary>Keeps the opener out from under the window that it opens.</summary>
    private sealed class HidesWhileShown : Behaviour
    {
        public required SceneObject Other { get; init; }

        protected override void OnEnable() => Other.SetActive(false);

        protected override void OnDisable() => Other.SetActive(true);
    }
}
