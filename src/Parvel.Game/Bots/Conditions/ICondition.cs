using System.Reflection;

namespace QOVAFramework.AI.Conditions;

/// <summary>A test that gates a node.</summary>
[UnionBase]
public interface ICondition
{
    bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target);
}

/// <summary>A condition that checks its own configuration.</summary>
public interface ICheckOnError
{
    bool IsError();
}

public static class ConditionExtension
{
    /// <summary>Whether the condition lacks a reference or the name of a key that is not optional.</summary>
    public static bool IsError(this ICondition condition) =>
        (condition as ICheckOnError)?.IsError()
        ?? condition
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(field =>
                (field.IsPublic || field.IsDefined(typeof(FieldAttribute)))
                && field.GetCustomAttribute<BlackboardKeyAttribute>()?.IsRequired != false
                && ObjectExtension.IsDefaultValue(field.GetValue(condition))
            );

    internal static byte[] ToBytes(this ICondition condition) => Wire.Serialize(condition);

    internal static ICondition? FromBytes(byte[] bytes)
    {
        var condition = Wire.Deserialize<ICondition?>(bytes);
        (condition as IAfterSerializationComponent)?.AfterSync();
        return condition;
    }
}

public static class ObjectExtension
{
    public static bool IsDefaultValue(object? value) =>
        value is null || (value is string text && string.IsNullOrWhiteSpace(text));
}
