/*
 * Buys classes at the team's class point and reads back what the hero has become. Barracks come
 * first, through Order of the base rig; Buy then moves the hero to the point, sends the choice and
 * runs one tick. A refusal raises no error: it shows as the class the hero had before.
 */
using Parvel.Content;
using static QOVAFramework.Engine.ClassIdentifierMap;
using static QOVAFramework.Engine.ClassTierIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class ClassChoiceTests : BaseRig
{
    [Fact]
    public void AClassNeedsBarracksAndThenCostsTheirPrice()
    {
        Assert.Equal(DefaultClass, Buy(Mate, WarriorClass).ClassId);

        Order(Builder, PlaceKind.Barracks);
        Assert.Equal(DefaultClass, Buy(Mate, MechaDriverClass).ClassId);
        Assert.Equal(new(WarriorClass, ClassTier_0), Buy(Mate, WarriorClass));
        // Only the accepted purchase is paid for; the two refused ones before it cost nothing.
        Assert.Equal(new Price(3), Spent(Mate));
    }

    [Fact]
    public void ASecondChangeWaitsAndATeamHasTwoOfAClass()
    {
        Order(Builder, PlaceKind.Barracks);
        Buy(Builder, SniperClass);
        Buy(SeatAt(0, 2), SniperClass);
        Buy(Mate, WarriorClass);

        Assert.Equal(WarriorClass, Buy(Mate, ShamanClass).ClassId);
        RunUntil(() => !Mate.Hero.ContainsMask<ClassWasChangedTagComponent>());
        Assert.Equal(WarriorClass, Buy(Mate, SniperClass).ClassId);
        // The same hero gets another class at once, so the sniper was refused for the two already
        // on the team and not for the wait.
        Assert.Equal(ShamanClass, Buy(Mate, ShamanClass).ClassId);
    }

    [Fact]
    public void UpgradedBarracksPromoteTheTeamAndSellTheNewTier()
    {
        Order(Builder, PlaceKind.Barracks);
        Buy(Mate, WarriorClass);
        Order(Builder, PlaceKind.Barracks);

        Assert.Equal(ClassTier_1, ClassOf(Mate).TierId);
        // Builder has chosen no class yet, so the promotion passes him by.
        Assert.Equal(ClassTier_Default, ClassOf(Builder).TierId);
        Assert.Equal(new(NinjaClass, ClassTier_1), Buy(Builder, NinjaClass));
    }

    private static ClassAndTierInfo ClassOf(Seat seat) => seat.Hero.GetClassInfoComponent().GetActualClass();

    private ClassAndTierInfo Buy(Seat seat, int classId)
    {
        var point = Match.Rule<ClassChoiceRule>().PointOf(seat.Faction);
        Match.Teleport(seat.Hero, point.Spot);
        seat.Intend(new ClassSelectionConfirmWithBuyEquipNetworkCommand(seat.Hero.GUID, classId, point.GUID, 0));
        Tick();
        return ClassOf(seat);
    }
}
