namespace QOVAFramework.Core;

/// <summary>A component that brings its wire fields up to date just before they are written.</summary>
public interface IBeforeSerializationComponent
{
    void BeforeSync();
}

/// <summary>A component that reacts once all of its wire fields have been read.</summary>
public interface IAfterSerializationComponent
{
    void AfterSync();
}
