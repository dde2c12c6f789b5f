/*
 * Covers looking assets up in the host's catalogue: when they are built and shared, what a missing
 * key gives, and what happens when an asset asks for itself.
 */
namespace Engine.Tests;

public sealed class AssetTests : HostFixture
{
    [Fact]
    public void OneInstanceIsBuiltOnDemandAndOnlyItsFirstLoadTakesAFrame()
    {
        var builds = 0;
        var entry = Host.Catalogue.Add("Wood", () => new DataAsset($"build {++builds}"), "Goods");
        // The same key and label with another type: the typed loads below must pass over this
        // entry.
        Host.Catalogue.Add("Wood", () => new SceneObject(), "Goods");

        var first = Assets.Load<DataAsset>("Wood");
        Assert.Equal((false, 0), (first.IsCompleted, builds));
        var asset = Host.RunUntil(first);
        // The instance already exists, so this load, by identifier instead of name, is complete
        // without a frame.
        var again = Assets.Load<DataAsset>(entry.Guid);

        Assert.True(again.IsCompleted);
        Assert.Same(asset, Host.RunUntil(again));
        Assert.Same(asset, Assert.Single(Host.RunUntil(Assets.LoadAll<DataAsset>("Goods"))));
        Assert.Equal(("Wood", "build 1"), (asset.Name, asset.Text));
        Assert.NotSame(asset.Bytes, asset.RuntimeCopy().Bytes);
    }

    [Fact]
    public void AnUnknownKeyFailsByNameUnlessItsTypeHasAPlaceholder()
    {
        var failure = Assert.Throws<KeyNotFoundException>(() => Host.RunUntil(Assets.Load<DataAsset>("../secret")));
        Assert.Contains("../secret", failure.Message);

        Host.Catalogue.SetPlaceholder(() => new DataAsset("?"));
        Assert.Equal("?", Host.RunUntil(Assets.Load<DataAsset>("nothing")).Text);
        // An empty reference gives null even with a placeholder set, and adds no warning to the
        // one logged for "nothing".
        Assert.Null(Host.RunUntil(Assets.LoadOrDefault<DataAsset>(AssetReference.Empty)));
        Assert.Single(TakeLogged(LogSeverity.Warning));
    }

    [Fact]
    public void AnAssetThatNeedsItselfFailsInsteadOfOverflowingTheStack()
    {
        // The factory asks for the very asset being built. A real stack overflow could not be
        // caught and would end the whole test process.
        Host.Catalogue.Add("Loop", () => Assets.Get<DataAsset>("Loop"));

        Assert.Throws<InvalidOperationException>(() => Assets.Get<DataAsset>("Loop"));
    }
}
