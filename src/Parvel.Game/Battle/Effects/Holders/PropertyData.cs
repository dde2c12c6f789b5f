/*
 * Holds one value of four possible types along with its default; propertyType decides which pair
 * of fields counts. GetValue and GetDefaultValue both read through Pick, while SetValue writes the
 * current value and leaves the default alone. Being a struct, it is copied on assignment, so
 * SetValue on a copy does not reach the element of an array.
 */
namespace Components;

/// <summary>A named value of a material or an animator, with the value to go back to.</summary>
public record struct PropertyData(string name, PropertyData.PropertyType propertyType)
{
    public int valueInt;
    public int defaultInt;
    public float valueFloat;
    public float defaultFloat;
    public bool valueBool;
    public bool defaultBool;
    public Color valueColor;
    public Color defaultColor;

    public enum PropertyType
    {
        Int,
        Float,
        Bool,
        Color,
    }

    public readonly object? GetValue() => Pick(valueInt, valueFloat, valueBool, valueColor);

    public readonly object? GetDefaultValue() => Pick(defaultInt, defaultFloat, defaultBool, defaultColor);

    /// <exception cref="InvalidCastException">The value is not of the property's type.</exception>
    public void SetValue(object value)
    {
        // Unboxing needs the exact type: a boxed int 1 given to a Float property throws instead of
        // converting. A type outside the enum is ignored here and reads as null from Pick.
        switch (propertyType)
        {
            case PropertyType.Int:
                valueInt = (int)value;
                break;
            case PropertyType.Float:
                valueFloat = (float)value;
                break;
            case PropertyType.Bool:
                valueBool = (bool)value;
                break;
            case PropertyType.Color:
                valueColor = (Color)value;
                break;
        }
    }

    private readonly object? Pick(int whole, float number, bool flag, Color color) =>
        propertyType switch
        {
            PropertyType.Int => whole,
            PropertyType.Float => number,
            PropertyType.Bool => flag,
            PropertyType.Color => color,
            _ => null,
        };
}
