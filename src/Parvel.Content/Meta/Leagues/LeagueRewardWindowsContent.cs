/*
 * Registers two windows, one that pays a gold amount and one that offers three legendary items to
 * choose from, and builds their scene trees. Both builders collect the badge, name and claim
 * button through out variables and end in Wire, which attaches the same two components to either
 * window. The legendary window also gets a panel component holding its cards, which Choice builds
 * one at a time.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The windows that greet a player in a new league.</summary>
public sealed class LeagueRewardWindowsContent : ContentModule
{
    /// <summary>
    /// Three cards of 248 take 744 of the 840 that Legendary gives its window, leaving 96 for gaps
    /// and padding; a fourth card would need a wider window.
    /// </summary>
    private const int Choices = 3;

    protected override void Define()
    {
        Screen(UIIdentifierMap.LeagueRewardWindowUIIdentifier, Paying).AsWindow().System<LeagueRewardWindowSystem>();
        Screen(UIIdentifierMap.LeagueRewardLegendaryWindowUIIdentifier, Legendary)
            .AsWindow()
            .System<LeagueRewardLegendaryWindowSystem>();
    }

    private static SceneObject Paying()
    {
        var window = Window(
            480,
            Heading("league_promoted"),
            Box(
                    RewardViews.Rays(Theme.Gold.WithAlpha(0.45f), 280),
                    Icon(out var badge, size: 170).At(Align.Center),
                    RewardViews.Burst(90)
                )
                .Height(220),
            Title(out var name),
            Row(Chip(Amount("gold", out var amount, 44))).Centered(),
            Button(out var claim, "reward_claim", Style.Confirm)
        );
        // The label comes out of the Amount call inside the tree, so it can only be resized once
        // the window is built.
        amount.FontSize = Theme.HeadingSize;
        return Wire(window, badge, name, claim, amount);
    }

    private static SceneObject Legendary()
    {
        // Collected into a list because it is walked twice, for the row and for the panel. Left as
        // a lazy query, each walk would call Choice again, and the panel would hold cards that are
        // not on screen.
        List<LeagueRewardWindowLegendaryPanelItemMonoComponent> items =
        [
            .. Enumerable.Range(0, Choices).Select(_ => Choice()),
        ];
        var window = Window(
            840,
            Heading("league_promoted"),
            Row(Icon(out var badge, size: 72), Heading(out var name).Outlined()).Centered(),
            Row(items.Select(item => item.SceneObject)).Gap(Theme.Margin).Centered(),
            Row(Button(out var claim, "reward_claim", Style.Confirm).Width(280)).Centered()
        );
        var panel = new LeagueRewardWindowLegendaryPanelMonoComponent
        {
            items = items,
            selectedFxPrefab = Effects.Aura(Theme.Gold).Attached().Create(),
            unselectedFxPrefab = Effects.Aura(Color.White.WithAlpha(0.25f), radius: 0.6f).Attached().Create(),
        };
        // This window pays no gold, so rewardAmount stays null here; code that writes the amount
        // must allow for that.
        return Wire(window.Having(panel), badge, name, claim, amount: null);
    }

    private static LeagueRewardWindowLegendaryPanelItemMonoComponent Choice()
    {
        var ring = Picture(ShapeSprite.Of(Theme.RingOf(Color.White, radius: 16, width: 5))).Fill();
        var card = Card(
                RewardViews.Showcase(out var stand, 88),
                Label(out var name).Outlined(),
                Caption(out var rarity).Colored(Rarities.Words[Rarities.Legendary]),
                ring
            )
            .Gap(0)
            .Centered()
            .Width(248)
            .Backed(Rarities.Faces[Rarities.Legendary])
            .Clickable(out var button);
        // A state is a position in this list: 0 shows the ring, 1 shows nothing. Setting 1 on the
        // next line makes the card start without its ring.
        var chosen = OneOf(ring, null);
        chosen.State = 1;
        return card.Add(
            new LeagueRewardWindowLegendaryPanelItemMonoComponent
            {
                modelPoint = stand,
                skinDescription = card.Add(new SkinDescription { Name = name, Rare = rarity }),
                toggleState = chosen,
                button = button,
            }
        );
    }

    private static SceneObject Wire(SceneObject window, Image badge, Label name, Button claim, Label? amount) =>
        window
            .Having(new LeagueInfoMonoComponent { leagueIcon = badge, leagueName = name })
            .Having(
                new LeagueRewardWindowMonoComponent
                {
                    rewardAmount = amount,
                    button = claim,
                    ShowSoundReference = RewardViews.Fanfare,
                    PresetIdentifier = AudioPresetIdentifierMap.DefaultAudioPreset,
                }
            );
}
