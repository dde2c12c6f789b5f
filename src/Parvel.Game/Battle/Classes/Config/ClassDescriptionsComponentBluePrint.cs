namespace QOVAFramework.Engine;

public partial class ClassDescriptionsComponentBluePrint
{
    public List<ClassDescriptionData> Descriptions = [];

    /// <summary>A class's description, for the features that add skills or skins to it.</summary>
    public ClassDescriptionData Of(ClassIdentifier id) => Descriptions.Single(entry => entry.classID.Equals(id));

    public override void FillComponent(EntityRef? dealer) => component.Descrtions = Descriptions;
}
