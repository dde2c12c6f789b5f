/*
 * Each method switches on the data's propertyType, which decides which of its value fields is read
 * or written. The two WithCache methods first copy the current value into a new PropertyData of
 * the same name and type and then write the new one, so that a caller can later put the old value
 * back through the plain setter. Materials are asked whether they have the property before it is
 * touched, while animator parameters are read and written by name without such a check.
 */
using static Components.PropertyData;

namespace Components;

/// <summary>Reads and writes a <see cref="PropertyData"/> on materials and animators.</summary>
public static class VFXHelperExtension
{
    /// <summary>Flight is never restored: it would outlast the status that began it.</summary>
    private const int FlyingAction = (int)PlayerAnimatorTriggers.FlyLocomotion;

    extension(Material material)
    {
        public bool ContainsShaderProperty(PropertyData data) =>
            data.propertyType switch
            {
                PropertyType.Int => material.HasInt(data.name),
                PropertyType.Float => material.HasFloat(data.name),
                PropertyType.Color => material.HasColor(data.name),
                _ => false,
            };

        public void SetShaderPropertyData(PropertyData data)
        {
            if (data.propertyType == PropertyType.Bool)
                Log.Warning("Is bool value for shader, not found");
            // This also turns away Bool and any other type that ContainsShaderProperty doesn't
            // list, so the last branch below can only be Color.
            if (!material.ContainsShaderProperty(data))
                return;

            if (data.propertyType == PropertyType.Int)
                material.SetInt(data.name, data.valueInt);
            else if (data.propertyType == PropertyType.Float)
                material.SetFloat(data.name, data.valueFloat);
            else
                material.SetColor(data.name, data.valueColor);
        }

        // Writes a copy whose values are the defaults, so the caller's data keeps its own, and the
        // presence check of the ordinary setter still applies.
        public void SetDefaultShaderPropertyData(PropertyData data) =>
            material.SetShaderPropertyData(
                data with
                {
                    valueInt = data.defaultInt,
                    valueFloat = data.defaultFloat,
                    valueColor = data.defaultColor,
                }
            );

        /// <summary>A missing colour reads as white.</summary>
        public bool TryGetShaderPropertyByType(PropertyData data, out object? value)
        {
            var isPresent = material.ContainsShaderProperty(data);
            // A missing Int or Float gives null but a missing Color gives white, so only the
            // returned bool tells whether the material has the property.
            value = data.propertyType switch
            {
                PropertyType.Color => isPresent ? material.GetColor(data.name) : Color.White,
                PropertyType.Int when isPresent => material.GetInt(data.name),
                PropertyType.Float when isPresent => material.GetFloat(data.name),
                _ => null,
            };
            return isPresent;
        }

        public void SetShaderPropertyDataWithCache(PropertyData data, out PropertyData cache)
        {
            // If the material lacks the property, the cache carries just its name and type.
            // Writing it back is then harmless, since the setter skips the same missing property.
            cache = new PropertyData(data.name, data.propertyType);
            if (material.TryGetShaderPropertyByType(data, out var current))
                cache.SetValue(current!);
            material.SetShaderPropertyData(data);
        }
    }

    extension(Animator animator)
    {
        public void SetAnimationByPropertyData(PropertyData data)
        {
            // The swap to 0 applies to each int written here, whatever the parameter's name, so a
            // cached flying value comes back as 0 and other ints come back unchanged.
            if (data.propertyType == PropertyType.Int)
                animator.SetInt(data.name, data.valueInt == FlyingAction ? 0 : data.valueInt);
            else if (data.propertyType == PropertyType.Float)
                animator.SetFloat(data.name, data.valueFloat);
            else if (data.propertyType == PropertyType.Bool)
                animator.SetBool(data.name, data.valueBool);
        }

        public object? GetAnimationPropertyByType(PropertyData data) =>
            data.propertyType switch
            {
                PropertyType.Int => animator.GetInt(data.name),
                PropertyType.Float => animator.GetFloat(data.name),
                PropertyType.Bool => animator.GetBool(data.name),
                _ => null,
            };

        public void SetAnimationByPropertyDataWithCache(PropertyData data, out PropertyData cache)
        {
            // The read has to come before the write, or the cache would hold the new value and
            // nothing could be restored from it.
            cache = animator.GetAnimationProperty(data.propertyType, data.name);
            animator.SetAnimationByPropertyData(data);
        }

        public PropertyData GetAnimationProperty(PropertyType type, string name)
        {
            var property = new PropertyData(name, type);
            // A type with no animator getter gives null here, and the result then holds just the
            // name and type.
            if (animator.GetAnimationPropertyByType(property) is { } current)
                property.SetValue(current);
            return property;
        }
    }
}
