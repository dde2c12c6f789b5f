namespace QOVAFramework.Core;

/// <summary>Is told of every reference snapshot that is made, with the entity that it stands for.</summary>
public interface IReferenceCreationObserver
{
    void OnCreateReference(EntityRef entity, ReferenceCreationContext? context);
}
