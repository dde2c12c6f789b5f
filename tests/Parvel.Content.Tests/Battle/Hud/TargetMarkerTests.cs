namespace Parvel.Content.Tests;

/// <summary>The ring under a target, which the markers scale by the width its entity has.</summary>
public sealed class TargetMarkerTests : IDisposable
{
    /// <summary>The room that a marker leaves round the corners of a building, at most.</summary>
    private const float MostRoom = 0.6f;

    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A long building such as a gate is as wide as its length: a ring grown with that alone from a hero's spreads far
    /// beyond it, and a tower's or a hall's with theirs.
    /// </summary>
    [Theory]
    [InlineData(AimMarks.AutoTarget)]
    [InlineData(AimMarks.TargetLock)]
    public void The_marker_under_any_building_goes_round_its_corners_and_hugs_them(string marker)
    {
        var buildings = host
            .Catalogue.All<EntityContainer>()
            .Where(container =>
                container.IsHaveComponent<BuildingIdentifierComponent>()
                && container.GetComponent<BoundHolderComponent>() is { boundElements: [{ IsCircle: false }] }
            )
            .ToList();
        Assert.Contains(buildings, container => container.Name.StartsWith("Building_Gate", StringComparison.Ordinal));

        var view = host.Catalogue.Get<SceneObject>(marker).Instantiate();
        var ring = view.GetAllInChildren<Decal>(includeInactive: true).Single();
        var misfits = new List<string>();
        foreach (var building in buildings)
        {
            var footprint = building.GetComponent<BoundHolderComponent>()!.boundElements[0].Size;
            var corner = new Vector2(footprint.X, footprint.Z).Length() / 2;
            view.Require<AutoTargetIndicator>().SetSize(building.GetComponent<SizeComponent>()!.Width);
            var radius = ring.Radius * ring.SceneObject.WorldMatrix.X.AsVector3().Length();
            if (radius < corner || radius > corner + MostRoom)
                misfits.Add($"{building.Name}: {radius:0.0} m round corners {corner:0.0} m out");
        }

        Assert.Empty(misfits);
    }
}
