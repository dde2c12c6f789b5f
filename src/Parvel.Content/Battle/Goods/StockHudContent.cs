using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The HUD's wood and stone, the helpers at home under the corner's buttons, and the load in the hero's hands.</summary>
public sealed class StockHudContent : ContentModule
{
    private const float ChipHeight = 44;

    // Room is short between the rival team's portraits and the corner buttons: four-figure stocks must fit in it.
    private const float TightGap = 4;
    private const float ChipPadding = 8;
    private const float ChipWidth = 84;
    private const float GainPadding = 4;
    private const float GainLine = 34;
    private const float GainNameWidth = 128;
    private const float CargoAboveEdge = 180;
    private const int MostCargo = 14;
    private const string Gain = "Gain";
    private const string Picture = "Picture";

    protected override void Define()
    {
        HudWidget("Stock", () => BuildStock())
            .System<BackpackResourcesWidgetSystem>()
            .System<ViewHelpersIncomeSystem>();
        Screen(UIIdentifierMap.CharacterCargoWidgetUIIdentifier, BuildCargo)
            .OnLayer(UiLayer.Hud)
            .System<CargoWidgetUISystem>();
    }

    private static SceneObject BuildStock()
    {
        var resources = Row(Resource(out var first, line: 0), Resource(out var second, line: 1))
            .Gap(TightGap)
            .Having(new ResourcesContentComponent { components = [first, second] });
        var stock = resources.At(Align.TopRight, HudContent.CornerWidth, Theme.Margin);

        // Beside the stock the helpers would run under the rival team's portraits, so they stand under the corner's
        // buttons, clear of the gains that drop below each resource.
        var helpers = Row(Helpers()).At(Align.TopRight, Theme.Margin, Theme.Margin + HudContent.ButtonSize + Theme.Gap);
        return Overlay(stock, helpers);
    }

    private static SceneObject Resource(out ResourceWidgetComponent widget, int line)
    {
        // The code writes the bare figures and name: "+6 Clover" on one line says what was brought and by whom,
        // alike for a teammate's delivery and the player's own, where a "from" would read as a gift from himself. Wood
        // and stone may both report at once, so the stone's line stands under the wood's rather than beside it, where
        // the two would run into each other; a long name ends in an ellipsis. It has a backing of its own, as it drops
        // over whatever the world shows there. It ends under its chip's right side: centred, the stone's ran past the
        // chip into the helpers that stand under the corner's buttons.
        var gain = Row(
                Row(Number(out _, "+").Colored(Theme.Gold), Number(out var amount).Colored(Theme.Gold)).Gap(0),
                Caption(out var dealer).PlayerText().Colored(Color.White).Outlined().MaxWidth(GainNameWidth)
            )
            .Gap(4)
            .Centered()
            .Pad((GainPadding * 2, 2))
            .Backed(Theme.Glass)
            .Named(Gain)
            .Faded(0)
            .At(Align.TopRight, 0, ChipHeight + Theme.Gap / 2 + line * GainLine);
        var chip = Chip(Icon(out var icon, size: 26).Named(Picture), Number(out var total, "0"), gain)
            .Pad((ChipPadding, 4))
            .Height(ChipHeight)
            .MinWidth(ChipWidth);

        // A clip that is already playing does not restart, so the total is refreshed all through it.
        const string refresh = nameof(ResourceWidgetComponent.UpdateValue);
        var arrive = Clip(ResourceWidgetComponent.PopUpClip, 0.25f).Scale(Picture, (1, 1.3f)).Event(0.9f, refresh);
        var report = Clip(ResourceWidgetComponent.PopDownClip, 1.5f)
            .Scale(Picture, (0, 1.3f), (0.15f, 1))
            .Fade(Gain, (0, 0), (0.1f, 1), (0.7f, 1), (1, 0));
        foreach (var moment in (float[])[0.05f, 0.35f, 0.65f, 1])
            report = report.Event(moment, refresh);

        widget = chip.Add(
            new ResourceWidgetComponent
            {
                image = icon,
                resourceCountText = total,
                newValueLabel = amount,
                playerNameLabel = dealer,
                animationClip = chip.Add(new ClipPlayer { Clips = [arrive, report], PlayOnEnable = false }),
            }
        );
        return chip;
    }

    private static SceneObject Helpers()
    {
        var chip = Chip(Icon("settings", 24).Named(Picture), Icon("person", 22), Number(out var count, "0"))
            .Pad((ChipPadding, 4))
            .Height(ChipHeight);
        var turn = Loop(ResourcesMainStatusPanel.ClockClip, 4).Spin(Picture, (0, 0, -360));
        chip.Add(
            new ResourcesMainStatusPanel
            {
                count = count,
                animation = chip.Add(
                    new ClipPlayer
                    {
                        Clips = [turn],
                        DefaultClip = turn,
                        PlayOnEnable = true,
                    }
                ),
                multiplySpeed = [.. Tiers(0, MatchNumbers.TeamSize).Select(helpers => 1 + helpers / 2f)],
            }
        );
        return chip.Hidden();
    }

    private static SceneObject BuildCargo()
    {
        SceneObject[] rows = [CargoRow(cellWidth: 16), CargoRow(cellWidth: 11)];
        var widget = Overlay(rows).States(out StateGroup kinds, rows.Length, rows[0].ShownIn(0), rows[1].ShownIn(1));
        return widget.Having(new CargoWidgetMonoComponent { stateGroup = kinds });
    }

    private static SceneObject CargoRow(float cellWidth)
    {
        var cells = Enumerable.Range(0, MostCargo).Select(_ => Solid(Theme.Gold).Size(cellWidth, 12)).ToArray();
        foreach (var cell in cells)
            cell.Colors(Theme.Gold, Color.White.WithAlpha(0.22f));

        // The widget fills its last cells first, so the row is turned round.
        var chip = Chip(
                Icon("cargo", 22),
                Caption("Widget_Load").Colored(Color.White),
                Row(cells).Gap(3).Tilted(180).Aligned(Align.Center)
            )
            .At(Align.Bottom, 0, CargoAboveEdge);
        var row = Overlay(chip);
        chip.ShownIn(1).Called(CargoWidgetMonoComponent.Hide, CargoWidgetMonoComponent.Show);
        chip.Hidden();
        return row;
    }
}
