/*
 * Keeps the name term and rarity of models by instance id, and writes those of the model on show
 * into two labels. An update is asked for after the entries are added; a switcher, when there is
 * one, starts the same lookup with the id that it reports.
 */
namespace Components;

/// <summary>The caption that names the model on show and its rarity.</summary>
public sealed class SkinDescription : Behaviour
{
    public required Label Name;
    public required Label Rare;
    public ObjectSwitcher? _objectSwitcher;

    private readonly Dictionary<int, (string Name, int Rarity)> skinDescriptions = [];

    public void AddDescription(SceneObject model, string nameTerm, int rarity) =>
        skinDescriptions[model.InstanceId] = (nameTerm, rarity);

    public void Clear() => skinDescriptions.Clear();

    /// <summary>Names the model that was added first.</summary>
    public void UpdateDescription() => Describe(skinDescriptions.Keys.FirstOrDefault());

    protected override void OnWake() => _objectSwitcher?.ObjectChanged.Add(Describe);

    private void Describe(int instanceId)
    {
        // An id without an entry leaves both labels as they were.
        if (!skinDescriptions.TryGetValue(instanceId, out var model))
            return;

        Name.Term = model.Name;
        Rare.Term = ClientWorldManager
            .World.GetSingleComponent<RarityDescriptionComponent>()
            .GetLocalizationKey(model.Rarity);
    }
}
