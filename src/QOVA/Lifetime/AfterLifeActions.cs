namespace QOVAFramework.Engine;

public interface ICheckAfterLifeIndex
{
    /// <summary>Whether the behaviour takes part in this kind of after-life.</summary>
    bool CheckIndex(int afterLifeIndex);
}

/// <summary>A view behaviour that acts while its dying entity still has all its components.</summary>
public interface IPreAfterLifeAction : ICheckAfterLifeIndex
{
    void PreAfterLifeAction(EntityRef entity);
}

/// <summary>A view behaviour that acts once its entity is down to its after-life parts.</summary>
public interface IAfterLifeAction : ICheckAfterLifeIndex
{
    void Action(EntityRef entity);
}
