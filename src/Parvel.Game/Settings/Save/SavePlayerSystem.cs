using MessagePack;

namespace Systems;

/// <summary>Marks the system that keeps the player's save.</summary>
public interface ISavePlayerSystem : ISystem;

/// <summary>Keeps its entity's persistent components in the save file.</summary>
public sealed class SavePlayerSystem
    : BaseSystem,
        ISavePlayerSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalCommand<SaveGlobalCommand>
{
    public void AfterEntityInit()
    {
        if (!SaveManager.TryLoadFromFile(SaveManager.SaveDataFileName, out var bytes))
        {
            SettingSaveLoadSystem.RemoveSave();
            return;
        }

        try
        {
            Load(Wire.Deserialize<EntityResolver>(bytes));
        }
        catch (MessagePackSerializationException damaged)
        {
            // A damaged save counts as none: the player signs in again by the device id, and the next save replaces
            // it. The file is moved aside first, since the next save destroyed it with the login it may still hold.
            SaveManager.SetAside(SaveManager.SaveDataFileName, damaged.Message);
        }
    }

    public void CommandGlobalReact(SaveGlobalCommand command) =>
        SaveManager.SaveToFile(
            SaveManager.SaveDataFileName,
            Wire.Serialize(Owner.GetEntityResolver(PersistentEntityResolverBuilder.Instance) with { Reference = null })
        );

    private void Load(EntityResolver save)
    {
        if (
            !save.TryGetComponent(out SaveVersionComponent? saved)
            || saved.Version != Owner.GetSaveVersionComponent().Version
        )
            return;

        // A persistent component that the entity lacks is added from its record.
        foreach (var record in save.Components ?? [])
        {
            if (IsPersistent(record.TypeHashCode))
                ResolversMap.Instance.LoadComponentFromContainer(record, Owner);
        }
    }

    private static bool IsPersistent(int typeHash) =>
        TypesMap.TypeToHash.Any(type =>
            type.Value == typeHash && type.Key.IsAssignableTo(typeof(IPersistentDataComponent))
        );
}
