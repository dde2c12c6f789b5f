namespace Systems;

/// <summary>An entity that a circle search found, and its point nearest to the circle's centre.</summary>
/// <remarks>Two results are equal when they name one entity, wherever they met it.</remarks>
public readonly record struct SearchResult(EntityRef Entity, Vector3 Position)
{
    public bool Equals(SearchResult other) => Entity.Equals(other.Entity);

    public override int GetHashCode() => Entity.IsAlive() ? Entity.GetHashCode() : 0;
}
