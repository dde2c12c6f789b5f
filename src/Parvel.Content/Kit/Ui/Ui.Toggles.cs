using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    /// <summary>A check box, with words beside it if a term is given.</summary>
    public static SceneObject Checkbox(out Toggle toggle, string? term = null)
    {
        var ticked = Box(Icon("check", 22)).Backed(Style.Confirm.Shape with { Radius = 8, LipHeight = 2 }).Fill();
        return ToggleRow(out toggle, Box(ticked).Size(32).Backed(FieldShape with { Radius = 8 }), term)
            .Named("Checkbox")
            .Shows(ticked);
    }

    /// <summary>An on-off switch, with words beside it if a term is given. Its knob slides across when it is flipped.</summary>
    public static SceneObject Switch(out Toggle toggle, string? term = null)
    {
        var off = Knob(26).Named(KnobOff).At(Align.Left, 3).Colored(Theme.Muted);
        var on = Box(Knob(26).Named(KnobOn).At(Align.Right, 3)).Backed(PillOf(Style.Confirm, 16)).Fill();
        var track = Box(off, on).Size(60, 32).Backed(FieldShape with { Radius = 16 });
        var row = ToggleRow(out toggle, track, term);
        toggle.ShownWhenOff.Add(off);
        var slide = track.Add(new ClipPlayer { Clips = SwitchClips() });
        return row.Named("Switch")
            .Shows(on)
            .Having(
                new ToggleSwitcherUpdater
                {
                    Toggle = toggle,
                    StateElement = slide.Plays(KnobLeaves, KnobArrives, KnobRestsOff, KnobRestsOn),
                }
            );
    }

    private const string KnobOff = "KnobOff";
    private const string KnobOn = "KnobOn";
    private const string KnobLeaves = "KnobLeaves";
    private const string KnobArrives = "KnobArrives";
    private const string KnobRestsOff = "KnobRestsOff";
    private const string KnobRestsOn = "KnobRestsOn";

    /// <summary>How far the knob travels from one end of the switch to the other.</summary>
    private const float KnobTravel = 28;

    private const float KnobSeconds = 0.15f;

    /// <summary>
    /// The flip is played on the knob that has just been shown, from the other end to its place. Every clip leaves both
    /// knobs at rest, so that a switch set without a flip, or flipped back halfway, shows its state at once.
    /// </summary>
    private static List<AnimationClip> SwitchClips() =>
        [
            Knobs(KnobLeaves, KnobOff, KnobTravel),
            Knobs(KnobArrives, KnobOn, -KnobTravel),
            Knobs(KnobRestsOff, KnobOff, 0),
            Knobs(KnobRestsOn, KnobOn, 0),
        ];

    private static AnimationClip Knobs(string name, string moving, float from)
    {
        var resting = moving == KnobOn ? KnobOff : KnobOn;
        return Clips
            .Clip(name, KnobSeconds)
            .Slide(moving, (0, from, 0, 0), (1, 0, 0, 0, Ease.OutQuad))
            .Slide(resting, (0, 0, 0, 0));
    }

    /// <summary>A strip of tabs of which one is on, at first the first.</summary>
    public static SceneObject Tabs(params IEnumerable<SceneObject> tabs)
    {
        var strip = Row(tabs)
            .Named("Tabs")
            .Pad(4)
            .Gap(4)
            .Backed(Theme.Well with { Radius = 14 })
            .Ref(out ToggleGroup group);
        foreach (var tab in strip.Children)
            tab.Get<Toggle>()?.Group = group;
        if (group.Toggles is [var first, ..])
            first.IsOn = true;
        return strip;
    }

    /// <summary>One tab. <see cref="NodeWiring.Shows"/> ties a page to it.</summary>
    public static SceneObject Tab(out Toggle toggle, string term, string? icon = null)
    {
        var tab = TabBody(out var caption, out var chosen, term, icon);
        return tab.Controlled(toggle = new Toggle { Caption = caption }).Having(PressSound()).Shows(chosen);
    }

    /// <summary>A tab for a view that listens to buttons and switches <paramref name="chosen"/> itself.</summary>
    public static SceneObject TabButton(
        out Button button,
        out SceneObject chosen,
        string? term = null,
        string? icon = null
    ) =>
        TabBody(out var caption, out chosen, term, icon)
            .Controlled(button = new Button { Caption = caption })
            .Having(ClickSound());

    private static SceneObject TabBody(out Label caption, out SceneObject chosen, string? term, string? icon)
    {
        chosen = Picture(ShapeSprite.Of(Style.Secondary.Shape with { Radius = 10, LipHeight = 3 }))
            .Named("Chosen")
            .Fill()
            .Hidden();
        return Row(
                chosen,
                icon is null ? null : Icon(icon, 24),
                Lettering("Caption", out caption, term, Font.Heavy, Theme.BodySize).Outlined()
            )
            .Named("Tab")
            .Height(40)
            .GrowWide()
            .Pad(new Insets(Theme.Margin, 0, Theme.Margin, 2))
            .Centered()
            .Backed(Theme.FlatOf(Theme.LightSlate, 10));
    }

    private static SceneObject ToggleRow(out Toggle toggle, SceneObject mark, string? term)
    {
        var caption = term is null ? null : Label(term);
        toggle = new Toggle { Caption = caption?.Get<Label>(), TargetGraphic = mark.Get<Image>() };
        toggle.Look = Style.LookOf(((ShapeSprite)mark.Require<Image>().Sprite!).Shape) with { PressDepth = 0 };
        return Row(mark, caption).Gap(12).Hittable().Having(toggle).Having(PressSound());
    }

    private static SceneObject Knob(float size) =>
        Picture(ShapeSprite.Of(Theme.CardOf(Color.White) with { Radius = size / 2, LipHeight = 0 }))
            .Named("Knob")
            .Size(size);

    /// <summary>Toggles answer the press itself, as a switch does.</summary>
    private static PlaySoundOnPointerDown PressSound() =>
        new() { _presetIdentifier = AudioPresetIdentifierMap.DefaultAudioPreset, _audioClip = AudioContent.Click };
}
