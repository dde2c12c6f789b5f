using static Components.TeammateEntityWidgetProvider;

namespace Parvel.Content.Tests;

public sealed class HudPanelTests : HudFixture
{
    /// <summary>The panels that stand on their own beside a hero; the controls' words are tried with theirs.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryPanelsWordsFitTheirBoxesInEveryLanguage(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        string[] names = ["DemolitionRequest", "FallenEnemies", "HeroPanel", "KillLog", "Stock", "Teammates"];
        var panels = names.Select(Panel).ToArray();
        var (language, cut) = (Localization.Language, new List<string>());
        try
        {
            foreach (var each in Language.All)
            {
                Localization.Language = each;
                Settle();
                cut.AddRange(
                    panels
                        .SelectMany(panel => panel.GetAllInChildren<Label>())
                        .Where(label => label.PlainText != "" && label.Overflows)
                        .Select(label => $"'{label.PlainText}' in {label.SceneObject.Path} ({each.Code})")
                );
            }
        }
        finally
        {
            Localization.Language = language;
        }

        Assert.Empty(cut);
    }

    [Fact]
    public void AFloodOfKillsIsShownOnceEachAndInOrder()
    {
        var log = Panel("KillLog").Require<KillLogPanel>();
        log.Init(maxLogs: 3, logDuration: 5, overflowDuration: 1, maxWidth: 100);
        string[] killers = [.. Enumerable.Range(0, 8).Select(number => $"Killer {number}")];
        foreach (var killer in killers)
            log.AddItem(new KillLogInfo((killer, KillLogInfo.Friend), ("", KillLogInfo.Enemy)));

        var (seen, before) = (new List<string>(), Array.Empty<string>());
        for (var frame = 0; frame < 9 * 60; frame++)
        {
            Host.Step();
            var now = TextsOn(log.SceneObject);
            Assert.InRange(now.Length, 0, 3);
            seen.AddRange(now.Except(before));
            before = now;
        }

        Assert.Equal(killers, seen);
        Assert.Empty(before);
    }

    /// <summary>A line comes in with a glide, and the screen's edge cuts none of it on the way, at any size.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void AKillLineArrivesWholeOnTheScreen(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        var log = Panel("KillLog").Require<KillLogPanel>();
        log.AddItem(new KillLogInfo(("Wolfgang Amadeus", KillLogInfo.Enemy), ("Bartholomew", KillLogInfo.Friend)));

        var (farthest, frames) = (float.MinValue, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            var shown = log
                .SceneObject.GetAllInChildren<RectTransform>()
                .Where(rect => rect.SceneObject.ActiveInHierarchy);
            foreach (var rect in shown)
                (farthest, frames) = (MathF.Max(farthest, rect.ScreenRect.XMax), frames + 1);
        }

        Assert.True(frames > 0, "the line came in");
        Assert.InRange(farthest, 0, Screen.Width);
    }

    /// <summary>The killer is named from the server's copy of it, as it came.</summary>
    [Fact]
    public void AKillLineNamesTheKillerFromTheServersCopy()
    {
        var log = Panel("KillLog");
        var foe = Neighbour(faction: 1, "Flint");
        var killer = new EntityResolver
        {
            Guid = Hero.GUID,
            Components =
            [
                ResolversMap.Instance.GetComponentContainer(new CharacterTagComponent()),
                ResolversMap.Instance.GetComponentContainer(new NicknameComponent { Name = "Robin" }),
            ],
        };
        foe.AddQovaComponent(new DeathTagComponent { Killer = killer, CharacterKiller = Hero.GUID });
        Host.RunFor(1);

        Assert.Equal(["Robin", "Flint"], TextsOn(log));
    }

    [Fact]
    public void ATeammatesCardCountsDownFromAnyTimeAndOutlivesItsHero()
    {
        var mate = Neighbour(faction: 0);
        Seat(faction: 0, slot: 0, Hero, "Me");
        Seat(faction: 0, slot: 1, mate, "Mate");
        Seat(faction: 1, slot: 0, Neighbour(faction: 1), "Foe");
        var panel = Panel("Teammates");
        string[] TextsAfter(Action change)
        {
            change();
            Host.RunFor(0.5f);
            return TextsOn(panel);
        }

        // The level is the seat's own, shown as it stands, even before its first step.
        Assert.Equal(["Mate", "0"], TextsAfter(Settle));
        Assert.Equal(["121", "Mate", "0"], TextsAfter(() => Kill(mate, backInMs: 120_200)));
        Assert.Equal(["Mate", "0"], TextsAfter(mate.QovaDestroy));
        Assert.Equal(TeammateEntityWidgetProvider.DISCONNECT_STATE, panel.GetChild(0).Require<StateGroup>().State);
    }

    /// <summary>The tooltip over a teammate's card is headed by his hero's class; the card itself names him.</summary>
    [Fact]
    public void ATeammatesTooltipIsHeadedByHisClass()
    {
        var mate = Neighbour(faction: 0);
        Seat(faction: 0, slot: 0, Hero, "Me");
        Seat(faction: 0, slot: 1, mate, "Mate");
        Host.RunFor(0.5f);
        var panel = Panel("Teammates");
        // A card is filled by the panel's next round, a third of a second after it is made.
        Host.RunFor(0.5f);

        var tooltip = panel.GetChild(0).GetInChildren<TeammateTooltip>(includeInactive: true)!;
        Assert.True(tooltip.TryGetData(out var data));
        Assert.Equal(new TooltipTitle("class_farmer"), data![0]);
        Assert.DoesNotContain(data, part => part is TooltipNameTitle || part is TooltipDescription);
    }

    [Fact]
    public void TheFallenRivalsAreTheEnemySeatsWhoseHeroesAreDeadNow()
    {
        var (mate, foe, gone) = (Neighbour(faction: 0), Neighbour(faction: 1), Neighbour(faction: 1));
        Seat(faction: 0, slot: 0, Hero, "Me");
        Seat(faction: 0, slot: 1, mate, "Mate");
        Seat(faction: 1, slot: 0, foe, "Foe");
        Seat(faction: 1, slot: 1, gone, "Gone");
        var rivals = Panel("FallenEnemies").Require<TeammatesStatusPanel>();
        string[] Listed()
        {
            Host.RunFor(0.5f);
            return [.. rivals.Cards.Select(card => card.slotTarget.GetNicknameComponent()?.Name ?? "")];
        }

        Assert.Empty(Listed());
        // A fallen ally is no rival, and a seat whose hero has left the world names no one dead.
        Kill(mate, backInMs: 9_000);
        Kill(foe, backInMs: 9_000);
        Kill(gone, backInMs: 9_000);
        gone.QovaDestroy();
        Assert.Equal(["Foe"], Listed());
        foe.RemoveQovaComponent<DeathTagComponent>();
        Assert.Empty(Listed());
    }

    [Fact]
    public void TheHelpersAtHomeStandClearOfTheFallenRivalsAndOfAFourFigureStock()
    {
        Seat(faction: 0, slot: 0, Hero, "Me");
        for (var slot = 0; slot < 5; slot++)
        {
            var foe = Neighbour(faction: 1);
            Seat(faction: 1, slot, foe, $"Foe {slot}");
            Kill(foe, backInMs: 9_000);
        }
        var (rivals, stock) = (Panel("FallenEnemies"), Panel("Stock"));
        Structure(new GoodsProductionToStorageComponent());
        var resources = stock.GetAllInChildren<ResourceWidgetComponent>(includeInactive: true);
        foreach (var resource in resources)
        {
            resource.SetActive(true);
            resource.resourceCountText.Text = "4444";
        }
        Host.RunFor(0.5f);

        var helpers = stock.GetInChildren<ResourcesMainStatusPanel>()!;
        var area = helpers.Require<RectTransform>().ScreenRect;
        Assert.False(area.IsEmpty);
        // The figure is all the chip says.
        Assert.Same(helpers.count, Assert.Single(helpers.GetAllInChildren<Label>()));
        Assert.False(area.Overlaps(rivals.Require<RectTransform>().ScreenRect));
        Assert.All(resources, resource => Assert.False(area.Overlaps(resource.Require<RectTransform>().ScreenRect)));
        Assert.InRange(area.XMax, 0, Screen.Settings.Size.Width);
    }

    [Fact]
    public void TheStockSaysWhatATeammateBrought()
    {
        var stock = Panel("Stock");
        var wood = stock.GetAllInChildren<ResourceWidgetComponent>(includeInactive: true)[0];
        wood.SetActive(true);
        var picture = Icons.Get("wood");
        wood.SetIcon(picture);
        wood.SetTextCount(16, 6, "Clover");
        Host.RunFor(0.5f);
        Assert.Equal(["+", "6", "Clover"], TextsOn(wood.SceneObject.FindDescendant("Gain")!));

        // The player's own delivery reads as a teammate's does, the bringer's name beside the gain.
        Host.RunFor(0.5f);
        wood.SetTextCount(19, 3, "Robin");
        Host.RunFor(0.5f);
        Assert.Equal(["+", "3", "Robin"], TextsOn(wood.SceneObject.FindDescendant("Gain")!));

        // Neither the resources nor the helpers explain themselves under the pointer.
        Assert.Empty(stock.GetAllInChildren<TooltipDriver>(includeInactive: true));
    }

    /// <summary>
    /// Gains that follow within 0.3 s add up in one pop-up, under the last dealer's name, which ends in the next frame
    /// once they make five, or 0.3 s after the last: a stream of small gains gives one short pop-up after another, and
    /// none that waits on the stream's end.
    /// </summary>
    [Fact]
    public void GainsAddUpInOnePopUpThatEndsOnceTheyMakeFiveOrStopComing()
    {
        var wood = Panel("Stock").GetAllInChildren<ResourceWidgetComponent>(includeInactive: true)[0];
        wood.SetActive(true);
        bool Reports() => wood.animationClip.IsPlayingClip(ResourceWidgetComponent.PopDownClip);

        wood.SetTextCount(12, 2, "Clover");
        Host.RunFor(0.2f);
        wood.SetTextCount(14, 2, "Elm");
        Host.RunFor(0.2f);
        Assert.False(Reports());
        Assert.Equal(("4", "Elm"), (wood.newValueLabel.Text, wood.playerNameLabel.Text));
        wood.SetTextCount(15, 1, "Elm");
        Host.Step();
        Assert.True(Reports());
        Assert.Equal("5", wood.newValueLabel.Text);

        Host.RunFor(2);
        wood.SetTextCount(16, 1, "Clover");
        Host.RunFor(0.2f);
        Assert.False(Reports());
        Host.RunFor(0.2f);
        Assert.True(Reports());
    }

    [Fact]
    public void WoodAndStoneBroughtAtOnceByLongNamesReportEachOnOneLineTheStoneUnderTheWood()
    {
        var stock = Panel("Stock");
        var resources = stock.GetAllInChildren<ResourceWidgetComponent>(includeInactive: true);
        foreach (var resource in resources)
        {
            resource.SetActive(true);
            resource.SetTextCount(16, 6, "Maximilianus");
        }
        Host.RunFor(0.5f);

        var (wood, stone) = (GainOf(resources[0]), GainOf(resources[1]));
        Assert.False(wood.IsEmpty);
        Assert.False(wood.Overlaps(stone));
        // y up: the stone's gain reads as the next line under the wood's, not as a second column beside it.
        Assert.True(stone.YMax <= wood.YMin, $"the stone's gain {stone} is not under the wood's {wood}");
        var words = resources[0].SceneObject.FindDescendant("Gain")!.GetAllInChildren<Label>();
        Assert.All(words, word => Assert.InRange(word.Rect.ScreenRect.Center.Y, wood.YMin, wood.YMin + wood.Height));
        Assert.True(wood.Height < 2 * words.Max(word => word.Rect.ScreenRect.Height), $"{wood} holds more than a line");

        static Rect GainOf(ResourceWidgetComponent resource) =>
            ShownBounds.Of(resource.SceneObject.FindDescendant("Gain")!.Require<RectTransform>());
    }

    /// <summary>The gains drop below the stock, and the helpers stand under the corner's buttons beside them.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    public void GainsUnderTheStockStandClearOfTheHelpersAtHome(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        var stock = Panel("Stock");
        Structure(new GoodsProductionToStorageComponent());
        var resources = stock.GetAllInChildren<ResourceWidgetComponent>(includeInactive: true);
        foreach (var resource in resources)
        {
            resource.SetActive(true);
            resource.SetTextCount(16, 6, "Maximilianus");
        }
        Host.RunFor(0.5f);

        var helpers = stock.GetInChildren<ResourcesMainStatusPanel>()!.Require<RectTransform>().ScreenRect;
        Assert.False(helpers.IsEmpty);
        foreach (var resource in resources)
        {
            var gain = ShownBounds.Of(resource.SceneObject.FindDescendant("Gain")!.Require<RectTransform>());
            Assert.False(gain.IsEmpty);
            Assert.False(gain.Overlaps(helpers), $"the gain {gain} runs onto the helpers {helpers}");
        }
    }

    [Fact]
    public void TheDeathWindowShowsATowerByItsIconAndKeepsItForADeathWithoutKiller()
    {
        var window = Panel("DeathWindow").Require<DeathWidgetComponent>();
        var tower = Structure(new IconComponent { iconRef = "shield" });
        Assert.False(window.SceneObject.ActiveSelf);

        Kill(Hero, backInMs: 65_200, new EntityResolver { Guid = tower.GUID, Components = [] });
        Host.RunFor(1);
        Assert.Equal("01:06", window.timerText.Text);
        Assert.True(window.KillerItemIcon.SceneObject.ActiveInHierarchy);
        Assert.Equal("shield", window.KillerItemIcon.Sprite?.Name);

        Hero.RemoveQovaComponent<DeathTagComponent>();
        Host.RunFor(1);
        Assert.False(window.SceneObject.ActiveSelf);

        Kill(Hero, backInMs: 5000);
        Host.RunFor(1);
        Assert.Equal(DeathWidgetComponent.ITEM_STATE, window.StateGroup.State);
        Assert.Equal("shield", window.KillerItemIcon.Sprite?.Name);
    }

    /// <summary>Goods that kill the hero show the window's object state, with no picture of their own when they have no look.</summary>
    [Fact]
    public void TheDeathWindowShowsGoodsWithoutALookAsAnObject()
    {
        var window = Panel("DeathWindow").Require<DeathWidgetComponent>();
        var byHero = new EntityResolver
        {
            Guid = Hero.GUID,
            Components = [ResolversMap.Instance.GetComponentContainer(new CharacterTagComponent())],
        };
        Kill(Hero, backInMs: 5000, byHero);
        Host.RunFor(1);
        Assert.Equal(DeathWidgetComponent.PLAYER_STATE, window.StateGroup.State);

        Hero.RemoveQovaComponent<DeathTagComponent>();
        Host.RunFor(1);
        var byGoods = new EntityResolver
        {
            Guid = Guid.NewGuid(),
            Components =
            [
                ResolversMap.Instance.GetComponentContainer(
                    new CounterReferenceComponent { CounterId = CountersMap.Step }
                ),
            ],
        };
        Kill(Hero, backInMs: 5000, byGoods);
        Host.RunFor(1);
        Assert.Equal(DeathWidgetComponent.ITEM_STATE, window.StateGroup.State);
    }

    /// <summary>
    /// The window fades in as it opens and then gives a beat: a frame that runs long as it opens, as on a busy machine,
    /// must not start the beat over a fade that has not moved, which left the window nearly see-through all along.
    /// </summary>
    [Fact]
    public void TheDeathWindowReadsSolidWhileItShowsAfterALongFrame()
    {
        var window = Panel("DeathWindow");
        Kill(Hero, backInMs: 9000);
        Host.RunUntil(() => window.ActiveInHierarchy);

        Host.Step(0.5);
        Host.RunFor(0.5f);
        Assert.Equal(1, window.Require<CanvasGroup>().Alpha);
    }

    /// <summary>
    /// The camera keeps the watched teammate in the middle of the screen, with whoever stands round him: the window
    /// keeps out of the middle half of the screen, and clear of the minimap and the strip along the top.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheDeathWindowStandsClearOfTheWatchedTeammateAndOfThePanels(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        SceneObject[] panels = [Panel("Minimap"), Panel("Teammates"), Panel("FallenEnemies")];
        var window = Panel("DeathWindow");
        Kill(Hero, backInMs: 9000);
        Host.RunFor(1.5f);
        Assert.True(window.ActiveInHierarchy);

        var shown = window.Require<RectTransform>().ScreenRect;
        var middle = new Rect(width / 4f, height / 4f, width / 2f, height / 2f);
        Assert.False(shown.Overlaps(middle), $"the window at {shown} stands over the middle of the screen");
        Assert.All(
            panels,
            panel => Assert.False(shown.Overlaps(panel.Require<RectTransform>().ScreenRect), panel.Name)
        );
    }

    /// <summary>
    /// Beside the minimap the window is narrow: the longest killer's names of the widest letters fit it in every
    /// language.
    /// </summary>
    [Theory]
    [InlineData("WWWWWWWWWWWW")]
    [InlineData("ШШШШШШШШШШШШ")]
    public void TheDeathWindowHoldsTheLongestNamesWholeInEveryLanguage(string name)
    {
        Assert.Equal(UserName.Limit, name.Length);
        var window = Panel("DeathWindow").Require<DeathWidgetComponent>();
        Kill(Hero, backInMs: 9000);
        Host.RunFor(1.5f);

        var (language, cut) = (Localization.Language, new List<string>());
        try
        {
            foreach (var state in new[] { DeathWidgetComponent.ITEM_STATE, DeathWidgetComponent.PLAYER_STATE })
            foreach (var each in Language.All)
            {
                Localization.Language = each;
                (window.StateGroup.State, window.KillerPlayerName.Text) = (state, name);
                Settle();
                cut.AddRange(
                    window
                        .GetAllInChildren<Label>()
                        .Where(label => label.PlainText != "" && label.Overflows)
                        .Select(label => $"'{label.PlainText}' ({each.Code})")
                );
            }
        }
        finally
        {
            Localization.Language = language;
        }

        Assert.Empty(cut);
    }

    /// <summary>
    /// While the hero is down the camera follows the nearest live teammate; when that one falls too, another live one;
    /// and the hero again once it returns.
    /// </summary>
    [Fact]
    public void WhileTheHeroIsDownTheCameraFollowsALiveTeammate()
    {
        var (far, near) = (Neighbour(faction: 0, ahead: 9), Neighbour(faction: 0));
        far.GetTeamSlotComponent()!.Slot = 1;
        near.GetTeamSlotComponent()!.Slot = 2;
        Seat(faction: 0, slot: 0, Hero, "Me");
        Seat(faction: 0, slot: 1, far, "Far");
        Seat(faction: 0, slot: 2, near, "Near");
        Panel("Teammates");
        Panel("DeathWindow");
        Kill(Hero, backInMs: 9000);
        Host.RunFor(1.5f);
        Assert.Equal(near.View?.SceneObject, Followed());

        // The fallen teammate is the last card, which would be pressed last.
        Kill(near, backInMs: 9000);
        Host.RunFor(1.5f);
        Assert.Equal(far.View?.SceneObject, Followed());

        Hero.RemoveQovaComponent<DeathTagComponent>();
        Host.RunFor(1);
        Assert.Equal(Hero.View?.SceneObject, Followed());
    }

    private SceneObject? Followed() =>
        World.GetSingleComponent<CharacterVirtualCameraTagComponent>()?.Owner.FindView<RigCamera>()?.Follow;

    private static void Kill(EntityRef hero, ulong backInMs, EntityResolver killer = default)
    {
        hero.GetOrAddComponent<ResurrectionCostComponent>().ResurrectionTs = backInMs;
        hero.AddQovaComponent(new DeathTagComponent { Killer = killer });
    }

    private void Seat(int faction, int slot, EntityRef hero, string name)
    {
        var manager = World.EntityPool.Pop(name);
        Assets.Get<EntityContainer>(RoomContent.SlotManager(faction, slot)).FillEntity(manager);
        manager.GetAllSystems.Clear();
        manager.GetSlotManagerTagComponent().IsBusy = true;
        manager.GetNicknameComponent().Name = name;
        manager.GetOwnerComponent().OwnerId = hero.GUID;
        manager.Init();
    }
}
