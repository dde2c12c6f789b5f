namespace Parvel.Content;

/// <summary>How a building looks and what it is called.</summary>
/// <param name="Word">Gives the terms building_{word} and building_{word}_description, and the icon building-{word}.</param>
/// <param name="Size">The ground that it blocks, and its height.</param>
/// <param name="Models">One, or one for each level of a building whose levels share a container.</param>
public sealed record BuildingDesign(string Word, Vector3 Size, Func<Model[]> Models)
{
    /// <summary>Adds to the building's view.</summary>
    public Action<SceneObject>? Extras { get; init; }

    public string Term => $"building_{Word}";
    public string Icon => $"building-{Word}";

    /// <summary>The term of its notice of an event: built, upgraded or destroyed.</summary>
    public string Notice(string happened) => $"notice_{Term}_{happened}";
}

/// <summary>One level of a place: the container that stands there then, and what it costs to get there.</summary>
public sealed record BuildingLevel(string Building, Price Price);
