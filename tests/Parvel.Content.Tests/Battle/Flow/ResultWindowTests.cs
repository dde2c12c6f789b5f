/*
 * Plays the end of a battle on the client and reads what the result window says. SpawnHero sets
 * the player's side, OpenWindow instantiates the window, and End spawns the component that carries
 * the result; the window then plays out over time, so most tests run the host for some seconds
 * before they read it. Panel, Texts and AlphaOf all look into the window field and need OpenWindow
 * first.
 */
namespace Parvel.Content.Tests;

public sealed class ResultWindowTests : UiFixture
{
    private SceneObject window = null!;

    public ResultWindowTests()
        : base(GameContent.Catalogue)
    {
        // 125 seconds is the "02:05" that the observer's case expects.
        Spawn(new ClassDescriptionsComponent(), new ObserverTimeComponent { CurrentTime = TimeSpan.FromSeconds(125) });
    }

    private StatusGameOverPanel Panel => window.GetInChildren<StatusGameOverPanel>()!;

    /// <summary>
    /// A localized label is given by its term and any other by its text, so the expectations do not
    /// depend on the language.
    /// </summary>
    private string[] Texts => [.. window.GetAllInChildren<Label>().Select(label => label.Term ?? label.Text)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_defeat_counts_its_rewards_whether_the_window_or_the_result_comes_first(bool isWindowFirst)
    {
        SpawnHero(faction: 0);
        if (isWindowFirst)
        {
            // A window that opens before the result must stay wordless until the result comes.
            OpenWindow();
            Assert.Empty(Texts);
        }

        var info = End(new EndGameData { allowedReceiveReward = true });
        if (!isWindowFirst)
            OpenWindow();
        (info.Gold, info.Rating) = (40, -10);
        // Gold and rating are filled in only after the result has been spawned, so the window must
        // pick up values that come late. Six seconds let it count up to them.
        Host.RunFor(6);

        // Other labels may stand beside these. The loss is written with a true minus sign, not a
        // hyphen.
        Assert.Superset(new HashSet<string> { "Result_Defeat", "+40", "−10", "Result_Close" }, Texts.ToHashSet());
    }

    /// <summary>
    /// The banner stands alone over the battle while the camera flies to the loser's town hall, and a while longer
    /// once the camera has come to rest there, so that the fallen hall is seen before the rewards dim the battle and
    /// stand over it: it faded as the camera came, and the hall was never seen at rest.
    /// </summary>
    [Fact]
    public void The_losers_hall_stays_in_sight_under_the_banner_a_while_after_the_camera_has_come_to_it()
    {
        SpawnHero(faction: 0);
        OpenWindow();
        End(new EndGameData { allowedReceiveReward = true });
        // One second after the camera has landed the banner must still be whole and the scrim
        // unseen; three seconds later the two have changed places.
        Host.RunFor(EndCamerasContent.FlightSeconds + 1);

        Assert.Equal((1f, 0f), (AlphaOf("Banner"), AlphaOf("Scrim")));
        Assert.DoesNotContain("Result_Rewards", Texts);
        Host.RunFor(3);
        Assert.Equal((0f, 1f), (AlphaOf("Banner"), AlphaOf("Scrim")));
        Assert.Contains("Result_Rewards", Texts);
    }

    [Fact]
    public void Each_reward_is_named_and_drawn_as_its_currency_is_in_the_menu()
    {
        SpawnHero(faction: 0);
        OpenWindow();
        // No result has come yet, so the panel has to be looked for among inactive nodes too.
        var rewards = window.GetInChildren<EndGameRewardPanel>(includeInactive: true)!;
        // Builds the configuration entity by hand from its blueprints, as the currencies component
        // looked up below comes from it.
        var configs = World.EntityPool.Pop("Configs");
        foreach (var bluePrint in Host.Catalogue.Get<EntityContainer>("Configs").Components)
            bluePrint.AddComponentInstance(configs);
        configs.Init();
        var currencies = World.GetSingleComponent<ProgressionCurrenciesComponent>();
        (int Currency, TextMeshBENumber? Amount)[] cards =
        [
            (ProgressionCurrencyIdentifierMap.CurrencyGold, rewards.rewardText),
            (ProgressionCurrencyIdentifierMap.CurrencyRating, rewards.ratingText),
            (ProgressionCurrencyIdentifierMap.CurrencySeasonRating, rewards.seasonRatingText),
        ];

        Assert.All(
            cards,
            card =>
            {
                // The caption and the icon are both checked against the currency's own visual
                // data, so a card wired to another currency's amount fails.
                var look = currencies.GetVisualDataById(card.Currency);
                var face = card.Amount!.SceneObject.Parent!;
                var caption = face.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Term);
                Assert.Contains(look.TitleLocalizationKey, caption);
                Assert.Same(
                    Assets.Find<Sprite>(look.ImageAssetGuid),
                    face.FindDescendant("Icon")!.Require<Image>().Sprite
                );
            }
        );
    }

    /// <summary>
    /// The defeated hero is not allowed a reward. The observer, faction 99, gets none although the
    /// result allows it, and reads the winning side and the battle's time instead.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Result_Defeat")]
    [InlineData(99, true, "Result_RightTeamWon", "02:05")]
    public void Some_see_no_rewards(int faction, bool isRewarded, params string[] expected)
    {
        SpawnHero(faction);
        OpenWindow();
        End(new EndGameData { allowedReceiveReward = isRewarded });
        Host.RunFor(6);

        Assert.Superset(expected.Append("Result_Close").ToHashSet(), Texts.ToHashSet());
        Assert.DoesNotContain("Result_Rewards", Texts);
    }

    [Fact]
    public void The_statistics_put_the_players_team_first_and_leave_out_empty_lines()
    {
        var hero = SpawnHero(faction: 1);
        OpenWindow();
        // Six foes are sent and five are expected in the list: Foe5 gets no line.
        EndTeamMemberData[] left = [.. Enumerable.Range(0, 6).Select(i => new EndTeamMemberData { name = $"Foe{i}" })];
        // The nameless member gets no line either, but his 3 kills still count for the team: 3 + 4
        // gives the 7 expected below.
        EndTeamMemberData[] right =
        [
            new() { name = "", totalKills = 3 },
            new()
            {
                name = "Me",
                totalKills = 4,
                playerGuid = hero.GUID,
            },
        ];
        // The hero is of faction 1, the right side, so the right team has to come before the left
        // one.
        End(new EndGameData(new(0, left), new(0, right), 0, true));
        Panel.ShowStatisticPanel();
        Host.RunFor(6);

        var lines = window.GetAllInChildren<PlayerEndGameStatisticView>();
        Assert.Equal(["Me", "Foe0", "Foe1", "Foe2", "Foe3", "Foe4"], lines.Select(line => line.nameText.Text));
        Assert.Equal(PlayerEndGameStatisticView.PLAYER, lines[0].stateGroup.State);
        // A team's line has a total of kills and resources only, under their columns, and nothing under the others.
        var labels = window.GetAllInChildren<Label>();
        // Rebuilds a team's row from the screen: takes the labels whose centres lie within 4 units
        // of the team name's height, from left to right, and puts before each the heading that
        // stands above it. A label under neither heading comes out bare, so a stray value would
        // show up in the comparison.
        string[] TeamLine(string team)
        {
            var height = labels.Single(label => label.Term == team).Rect.ScreenRect.Center.Y;
            var columns = labels.Where(label => label.Term is "Result_Kills" or "Result_Resources").ToList();
            return
            [
                .. labels
                    .Where(label => MathF.Abs(label.Rect.ScreenRect.Center.Y - height) < 4)
                    .OrderBy(label => label.Rect.ScreenRect.X)
                    .Select(label =>
                        columns.Find(column =>
                            MathF.Abs(column.Rect.ScreenRect.Center.X - label.Rect.ScreenRect.Center.X) < 4
                        )
                            is { } column
                            ? $"{column.Term} {label.Text}"
                            : label.Term ?? label.Text
                    ),
            ];
        }
        Assert.Equal(["Intro_YourTeam", "Result_Kills 7", "Result_Resources 0"], TeamLine("Intro_YourTeam"));
        Assert.Equal(["Intro_EnemyTeam", "Result_Kills 0", "Result_Resources 0"], TeamLine("Intro_EnemyTeam"));
    }

    /// <summary>
    /// The faction is set before the hero becomes the main character, so whatever reacts to that
    /// finds his side known.
    /// </summary>
    private EntityRef SpawnHero(int faction)
    {
        var hero = Spawn(new CounterCollectionComponent());
        hero.GetCounterCollectionComponent().Set(CountersMap.Faction, faction);
        LazyMainCharacter.SetMainCharacter(hero);
        return hero;
    }

    private float AlphaOf(string node) => window.FindDescendant(node)!.Require<CanvasGroup>().Alpha;

    private void OpenWindow()
    {
        window = Assets.Get<SceneObject>("WinLoseWindow").Instantiate();
        Settle();
    }

    /// <summary>
    /// Returns the very component that was spawned, so a test can still change its rewards
    /// afterwards.
    /// </summary>
    private GameOverInfoComponent End(EndGameData result)
    {
        var info = new GameOverInfoComponent { EndGameData = result };
        Spawn().AddQovaComponent(info);
        return info;
    }
}
