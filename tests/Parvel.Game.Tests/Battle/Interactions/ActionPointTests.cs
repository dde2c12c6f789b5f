/*
 * Checks which positions an action point accepts, by sending authored points through the
 * blueprint's filled template and asking the resulting runtime point, and checks that a point
 * class with no known shape throws.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Game.Tests;

public sealed class ActionPointTests : BattleFixture
{
    /// <summary>
    /// The centre is x = 1. A circle of radius 0 accepts any distance, while radius 2 accepts 2.9
    /// (1.9 away). A rect of size 2 spans x 0 to 2, edge included, and ignores y. Array boxes use
    /// their own centres: -5.5 lies within -6 to -4.
    /// </summary>
    [Theory]
    [InlineData(ActionPointType.Circle, 0, 99, 0, true)]
    [InlineData(ActionPointType.Circle, 2, 2.9f, 0, true)]
    [InlineData(ActionPointType.Circle, 2, 1, 2.1f, false)]
    [InlineData(ActionPointType.Rect, 2, 2, 50, true)]
    [InlineData(ActionPointType.Rect, 2, 2.01f, 0, false)]
    [InlineData(ActionPointType.RectArray, 2, -5.5f, 0, true)]
    [InlineData(ActionPointType.RectArray, 2, 1, 0, false)]
    public void APointHoldsWhatItsShapeSays(ActionPointType type, float size, float x, float y, bool isInside)
    {
        var box = new Vector3(size, 0, size);
        var authored = new EngineActionPoint(StoreGoods, type)
        {
            Center = Vector3.UnitX,
            Radius = size,
            Size = box,
            RectArrayData = [new(new Vector3(5, 0, 0), box), new(new Vector3(-5, 0, 0), box)],
        };

        var points = new ActionPointsComponentBluePrint { Points = [authored] }
            .GetFilledTemplate()
            .Points!;

        Assert.Equal(isInside, points[StoreGoods].CheckPoint(new Vector3(x, y, 0)));
    }

    [Fact]
    public void APointOfAnUnknownKindIsRefusedByName()
    {
        var error = Assert.Throws<NotSupportedException>(() => new UnknownPoint().CheckPoint(default));
        Assert.Equal("Undefined type of ActionPoint 'UnknownPoint'", error.Message);
    }

    private sealed class UnknownPoint : ActionPoint;
}
