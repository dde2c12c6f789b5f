/*
 * Works the ability bar and the context buttons by mouse and key, and checks what the HUD shows
 * against the hero's own state. One journey takes a ninja's abilities from tooltip through aiming
 * to cooldown; the other follows a farmer whose buttons change with his load and his place.
 * FigureOver reads the number on a button, and SeeInOrderAtEverySize checks the controls' layout
 * at three resolutions.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

/// <summary>The ability bar, the context buttons and the tooltips of a desktop.</summary>
public sealed class ControlsJourneys : Journey
{
    private const string Throw = "ability-ninja-secondary";

    [Journey]
    public void TheBarShowsWhatEachAbilityIsUpTo()
    {
        ReachBattle("Ada", "--class", "Ninja", "--class-tier", "2", "--sparring");
        See("ability-ninja-attack", "ability-ninja-primary", Throw, "ability-ninja-ultimate");
        // The buttons show what their abilities are, and name no key.
        Assert.False(Sees("LMB") || Texts.Contains("Q"));

        Hover(Throw);
        See("Shuriken");
        Picture("controls-tooltip");

        // A click on the button starts aiming, and one on the field fires.
        Click(Throw);
        SeeNo("Shuriken");
        Until(() => Hero.ContainsMask<PCPressedAimingComponent>());
        ClickAt(Screen.Size / 2 + new Vector2(100, 0));
        Until(() => FigureOver(Throw) is not null);
        var seconds = FigureOver(Throw);
        // A figure that merely appears could be frozen; a change from the first reading shows that
        // it runs.
        Until(() => FigureOver(Throw) != seconds);

        Use(SkillUltimate, PositionOf(Opponent));
        Use(SkillPrimary, HeroPosition - Vector3.UnitX);
        // The pattern takes a text that ends in a percent sign, such as "40%"; null and empty text
        // do not match, so the wait goes on.
        Until(() => FigureOver("ability-ninja-ultimate") is [.., '%']);
        var charge = FigureOver("ability-ninja-ultimate");
        Picture("controls-cooldown");
        Until(() => FigureOver("ability-ninja-ultimate") != charge);

        Until(() => !IsCoolingDown(SkillSecondary));
        // The hero's state must leave the cooldown first; only then does the button get one second
        // to drop its figure.
        Until(() => FigureOver(Throw) is null, seconds: 1);

        Hover("info");
        Hold(MouseButton.Left);
        See("Twin Blades", "Shadow Dash", "Smoke Bomb", "Vanish");
        Picture("controls-descriptions");
        Release(MouseButton.Left);
        SeeNo("Vanish");
    }

    [Journey]
    public void TheContextButtonsFollowWhatIsAtHand()
    {
        ReachBattle("Ada");
        See("ability-farmer-attack", "action-teleport");
        Assert.False(Sees("action-drop"));

        Hover(NamesOf(teammates: true).First(Sees));
        See("ability_farmer_attack", "boot");
        Picture("controls-teammate");

        FellTree();
        Until(() => Load > 0);
        var carried = Load;
        Click("action-drop");
        Until(() => Load < carried);
        See("action-take");
        SeeInOrderAtEverySize("controls-actions");

        // Read again after the drop, since picking up has to raise the smaller load: from 3
        // dropped to 0, any load above 0 will do.
        carried = Load;
        Press(Key.F);
        Until(() => Load > carried);

        Click("action-teleport");
        Until(() => Vector3.Distance(HeroPosition, Home.Fountain.Position) < 6);

        Hover("class-farmer", near: "info");
        See("ability_farmer_passive", "boot");
        Picture("controls-hero");
        PointAt(Screen.Size / 2);
        SeeNo("boot");

        WalkToPlace(PlaceKind.TownHall);
        See("action-upgrade");
        Picture("controls-place");
        Click("action-upgrade");
        See("ui_building_upgrade");
    }

    /// <summary>The countdown or percentage on the button with an icon.</summary>
    private string? FigureOver(string icon)
    {
        // The figure is a graphic of its own, so it is found by place: the first label with at
        // least one character whose area covers the icon's middle. Null means that no figure is
        // shown there.
        var middle = Find(icon).Area.Center;
        return Sight
            .All()
            .Where(sight => sight.Area.Contains(middle))
            .Select(sight => (sight.Graphic as Label)?.Text)
            .FirstOrDefault(text => text is [_, ..]);
    }

    /// <summary>The controls' words and icons are whole, and no two words overlap.</summary>
    private void SeeInOrderAtEverySize(string picture)
    {
        foreach (var size in (Resolution[])[new(2560, 1080), new(1920, 1080), new(1280, 720)])
        {
            // The new size may not hold at once, so the wait below comes before the picture and
            // the measuring. The last size, 1280 by 720, stays set when the loop ends.
            Screen.Settings.SetResolution(size, fullScreen: false);
            Until(() => Screen.Settings.Size == size);
            Picture($"{picture}-{size.Width}", settleSeconds: 0.4);
            NextFrame();

            var controls = Sight
                .All()
                .Where(sight => sight.Graphic.SceneObject.Path.Contains("InputControls"))
                .ToList();
            var words = controls.FindAll(sight => sight.Graphic is Label);
            // The checks below pass on an empty list, so this makes sure that there are words to
            // check.
            Assert.NotEmpty(words);
            Assert.All(
                controls,
                sight =>
                    Assert.True(
                        sight.Area.Size.IsNear(sight.Graphic.Rect.ScreenRect.Size),
                        $"'{sight.Name}' is clipped at {size}"
                    )
            );
            Assert.DoesNotContain(words, word => word.Graphic is Label { Overflows: true });
            // Neighbours may share a sliver: an overlap 1 wide and 20 high passes, one 2 by 2
            // fails.
            Assert.DoesNotContain(
                words,
                word =>
                    words.Exists(other =>
                        other != word && other.Area.Intersection(word.Area) is { Width: > 1, Height: > 1 }
                    )
            );
        }
    }
}
