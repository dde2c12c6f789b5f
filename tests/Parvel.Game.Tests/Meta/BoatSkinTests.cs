/*
 * Checks that FindBoatSkin goes by the order of the ids passed to it.
 */
namespace Parvel.Game.Tests;

public sealed class BoatSkinTests
{
    [Fact]
    public void TheBoatIsTheFirstPlayersWhoseSkinIsABoatsOrElseTheDefault()
    {
        var boat = new BoatSkinReferenceComponent();
        boat.SkinMap[30] = new AssetReference("boat-30");
        boat.SkinMap[50] = new AssetReference("boat-50");

        // Ids 10 and 20 have no entry, so 30 is taken and 50 is not reached.
        Assert.Equal(new AssetReference("boat-30"), boat.FindBoatSkin([10, 20, 30, 50]));
        Assert.Equal(default, boat.FindBoatSkin([10, 20, 40]));
        Assert.Equal(default, boat.FindBoatSkin(40));
    }
}
