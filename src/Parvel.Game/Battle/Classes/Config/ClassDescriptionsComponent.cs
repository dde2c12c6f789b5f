/*
 * Gives the client a class's description by its id, through a linear scan.
 */
namespace Components;

/// <summary>The names, pictures and skins of every class.</summary>
public sealed class ClassDescriptionsComponent : BaseComponent, IClientSide
{
    public List<ClassDescriptionData> Descrtions = [];

    public ClassDescriptionData? Find(int classId)
    {
        foreach (var description in Descrtions)
        {
            if (description.classID.Id == classId)
                return description;
        }
        return null;
    }

    /// <summary>
    /// The clone takes over the source's list itself, so an entry added through either component
    /// shows in both.
    /// </summary>
    public override void Clone(IComponent from) => Descrtions = ((ClassDescriptionsComponent)from).Descrtions;
}
