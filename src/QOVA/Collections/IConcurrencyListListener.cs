namespace QOVAFramework.Core;

/// <summary>Is told when a walk of a <see cref="ConcurrencyList{T}"/> begins and ends.</summary>
public interface IConcurrencyListListener
{
    void OnEnumerationStarted();

    void OnEnumerationEnded();
}
