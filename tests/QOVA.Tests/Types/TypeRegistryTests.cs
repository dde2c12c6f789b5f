using Systems;

namespace QOVA.Tests.Types;

public sealed class TypeRegistryTests : WorldFixture
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("a", 12714129)]
    [InlineData("A", 8519812)]
    [InlineData("o", 14549249)]
    [InlineData("0", 6291554)]
    [InlineData("abc", 25623397)]
    [InlineData("e10", 19594044)]
    [InlineData("e01", 19594045)]
    [InlineData("\u8000", 65538)]
    [InlineData("AnimationEventCommand", 144821879)]
    public void NamesHashToTheIdsThatPeersExpect(string? name, int hash) =>
        Assert.Equal(hash, IndexGenerator.GetIndexForString(name));

    [Fact]
    public void IndexesFollowTheOrdinalOrderOfNamesAcrossAssemblies()
    {
        var byName = TypesMap.TypeToComponentIndex.OrderBy(entry => entry.Key.Name, StringComparer.Ordinal);

        Assert.Equal(Enumerable.Range(1, TypesMap.SizeOfComponents - 1), byName.Select(entry => entry.Value));
    }

    [Fact]
    public void ADeclaredComponentHasAMaskAFactoryASlotAndAnAccessor()
    {
        var hash = IndexGenerator.GetIndexForString(nameof(ProbeGamma));
        var component = Assert.IsType<ProbeGamma>(TypesMap.GetComponentFromFactory(hash));
        var entity = Spawn(component);

        Assert.Equal(component.ComponentsMask, QMasks.ProbeGamma);
        Assert.Equal(QMasks.GetMask<ProbeGamma>(), QMasks.ProbeGamma);
        Assert.Equal($"ProbeGamma#{TypesMap.GetIndexByType<ProbeGamma>()}", QMasks.ProbeGamma.ToString());
        Assert.Same(component, entity.GetProbeGamma());
        Assert.Same(component, entity.Entity.GetProbeGamma());
        Assert.Same(component, entity.ComponentContext.GetProbeGamma);
        Assert.Same(component, entity.GetQOVAComponent<BaseComponent>());
        Assert.Null(entity.GetProbeAlpha());
    }

    [Fact]
    public void AComponentTypesOwnSetterIsNamedAfterItAndKeepsOnlyItsSlot()
    {
        var component = new ProbeGamma();
        var entity = Spawn(component);
        ComponentContextSetter<ProbeGamma> setter = new ProbeGammaContextSetter();

        Assert.Throws<InvalidCastException>(() => setter.SetComponent(entity.Entity, new ProbeAlpha()));
        Assert.Same(component, entity.GetProbeGamma());
        setter.SetComponent(entity.Entity, null);
        Assert.Null(entity.GetProbeGamma());
    }

    [Fact]
    public void UnknownHashesGiveNothingAndUnregisteredTypesFail()
    {
        Assert.Null(TypesMap.GetComponentFromFactory(1));
        Assert.Null(TypesMap.GetSystemFromFactory(QMasks.ProbeAlpha.TypeHashCode));
        Assert.True(TypesMap.GetComponentInfo(-1, out var empty) && empty.ComponentName == "DefaultEmpty");
        Assert.Throws<KeyNotFoundException>(() => QMasks.GetMask<BaseComponent>());
    }

    [Fact]
    public void TheFactoryMakesANewInstanceOnEveryCallAndOnlyFromItsOwnTable()
    {
        var componentHash = QMasks.ProbeAlpha.TypeHashCode;
        var systemHash = IndexGenerator.GetIndexForString(nameof(DestroyEntityAfterDelayGlobalSystem));
        var first = TypesMap.GetComponentFromFactory(componentHash);

        Assert.IsType<ProbeAlpha>(first);
        Assert.NotSame(first, TypesMap.GetComponentFromFactory(componentHash));
        Assert.IsType<ProbeAlpha>(TypesMap.GetComponentFromFactory<ProbeAlpha>());
        Assert.IsType<DestroyEntityAfterDelayGlobalSystem>(TypesMap.GetSystemFromFactory(systemHash));
        Assert.Null(TypesMap.GetComponentFromFactory(systemHash));
        Assert.Null(TypesMap.GetComponentFromFactory(0));
        Assert.Null(TypesMap.GetSystemFromFactory(0));
        Assert.Null(TypesMap.GetSystemFromFactory(IndexGenerator.GetIndexForString(nameof(BaseSystem))));
        Assert.Throws<KeyNotFoundException>(() => TypesMap.GetComponentFromFactory<BaseComponent>());
    }
}
