namespace Parvel.Content.Tests;

public sealed class CatapultSpotTests
{
    /// <summary>
    /// On every catapult place of both sides, the shooting spot lies no farther from the camera than the catapult's
    /// middle, so that the frame never stands between the camera and a hero who looks for it.
    /// </summary>
    [Theory]
    [InlineData(PlaceKind.Catapult)]
    [InlineData(PlaceKind.CatapultSecondSpot)]
    public void TheShootingSpotIsInTheCamerasSightBesideTheCatapult(PlaceKind kind)
    {
        var towardCamera = CameraContent.Offset.XZ.Normalized;
        foreach (var home in Maps.SmallBone.Bases)
        {
            var place = home.Places[kind];
            var spot = place.Rotation * CatapultContent.ShootingSpot;
            Assert.True(
                Vector2.Dot(spot.XZ, towardCamera) >= -0.1f,
                $"the spot stands {spot} from the middle, behind the frame"
            );
        }
    }
}
