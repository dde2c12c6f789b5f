using System.Numerics;

namespace Engine;

/// <summary>Hears of overlaps in which either collider is a trigger. Every enter is followed by one exit.</summary>
/// <remarks>A collider reports to the listeners on its own object, or else to those of its nearest ancestor that has any.</remarks>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every fixed step after the one of the enter, while <see cref="HearsStays"/>.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Whether it wants stays now. By default, whether its type overrides <see cref="OnTriggerStay"/>.</summary>
    /// <remarks>Overlaps that no listener wants stays of are not reported each step: a battle has hundreds.</remarks>
    bool HearsStays => TriggerStays.AreHeardBy(GetType());

    /// <summary>Also when either collider was disabled or destroyed, so the other may be gone.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears of overlaps between two solid colliders; found like an <see cref="ITriggerListener"/>.</summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }

    void OnContactEnd(Contact contact) { }
}

/// <summary>An overlap of two solid colliders, seen from one of them.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point);
