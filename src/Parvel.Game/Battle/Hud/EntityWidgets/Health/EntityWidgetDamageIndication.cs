namespace Components;

/// <summary>Throws up a number for each hit and each healing, and reuses the numbers.</summary>
public sealed class EntityWidgetDamageIndication : Behaviour
{
    public const string TakeDamageName = "HpBar_damage";

    /// <summary>Random places tried for a number before the least crowded of them is taken.</summary>
    private const int Draws = 16;

    /// <summary>How many steps of <see cref="Spacing"/> a number may be raised to be clear of a burst.</summary>
    private const int Lifts = 12;

    /// <summary>The moments of a flight, after its start, at which a new number is held against the others.</summary>
    private const int Moments = 8;

    /// <summary>The room kept clear round a number's figures, in figure heights, so that two never read as one.</summary>
    private const float Spacing = 0.5f;

    /// <summary>The room kept between a number's figures and the screen's edge, in the canvas's units.</summary>
    private const float EdgeMargin = 4;

    /// <summary>How far from the middle a number may start.</summary>
    public Vector2 prefabSpawnRandomizationXY;

    private readonly Queue<(double Release, EntityWidgetDamageIndicator Number)> scheduled = new();
    private readonly Stack<EntityWidgetDamageIndicator> pool = new();

    public enum DamageIndicationType
    {
        Healing,
        DamagedAlly,
        DamagedEnemy,
    }

    public required RectTransform instantiationRoot { get; init; }
    public required ClipPlayer damageAnimation { get; init; }
    public required EntityWidgetDamageIndicator prefab { get; init; }

    public void DamageTaken(int amount, float scaleMod, DamageIndicationType type)
    {
        // Out of sight nothing would take the numbers back.
        if (!IsActiveAndEnabled)
            return;

        if (type != DamageIndicationType.Healing)
        {
            damageAnimation.Rewind(TakeDamageName);
            damageAnimation.Play(TakeDamageName);
        }

        var number = pool.TryPop(out var idle) ? idle : prefab.Instantiate(instantiationRoot.SceneObject);
        number.SceneObject.SetActive(true);
        number.SetAmount(Math.Abs(amount));
        number.SetScale(scaleMod);
        number.SceneObject.LocalPosition = new Vector3(LeastCrowdedPlace(number), 0);
        number.SetColor(ColorsOf(type));
        scheduled.Enqueue((Time.Elapsed + prefab.Duration, number));
    }

    protected override void OnEnable() => Host.Module<DamageNumbersInFlight>().Add(this);

    /// <summary>
    /// Puts the numbers still out away with the widget: hidden, their flights stop, and shown again each would start its
    /// flight over from the middle, where the next number, placed clear of where they were going, runs into them.
    /// </summary>
    protected override void OnDisable()
    {
        Host.Module<DamageNumbersInFlight>().Remove(this);
        while (scheduled.TryDequeue(out var each))
            Release(each.Number);
    }

    protected override void OnUpdate()
    {
        while (scheduled.TryPeek(out var oldest) && oldest.Release <= Time.Elapsed)
            Release(scheduled.Dequeue().Number);
    }

    /// <summary>
    /// Of a few random places round the number's own, each moved in to stay whole on the screen, the first where it
    /// stays clear of the numbers still out, all the way up, over this widget and over the others, and of whatever lies
    /// under the bottom of the root's rectangle: a hit that follows another at once, or lands on a hero beside the one
    /// hit, would otherwise run its figures into the other's, or cover the name under them. Where the scatter has no
    /// room left, as in a burst of hits, the least crowded place is raised over the others, step by step, until it is
    /// clear: a number over an older one draws away from it, since the older one has slowed down.
    /// </summary>
    private Vector2 LeastCrowdedPlace(EntityWidgetDamageIndicator number)
    {
        var own = number.SceneObject.LocalPosition.AsVector2();
        var (best, leastCrowding) = (own, float.PositiveInfinity);
        for (var draw = 0; draw < Draws && leastCrowding > 0; draw++)
            Consider(OnScreen(number, own + Rng.InsideUnitCircle * prefabSpawnRandomizationXY));

        var (drawn, step) = (best, Vector2.UnitY * number.FiguresAt(0, best).Height * Spacing);
        for (var lift = 1; lift <= Lifts && leastCrowding > 0; lift++)
            Consider(OnScreen(number, drawn + step * lift));
        return best;

        void Consider(Vector2 place)
        {
            var crowding = CrowdingAt(number, place);
            if (crowding < leastCrowding)
                (best, leastCrowding) = (place, crowding);
        }
    }

    /// <summary>
    /// Moved the least way for the figures to stay whole on the screen all the way up, where they fit: over a plate
    /// held at the screen's edge, a number thrown out to the side would run off it.
    /// </summary>
    private Vector2 OnScreen(EntityWidgetDamageIndicator number, Vector2 place)
    {
        var flight = default(Rect);
        for (var moment = 0; moment <= Moments; moment++)
        {
            var figures = number.FiguresAt(prefab.Duration * moment / Moments, place);
            if (!figures.IsEmpty)
                flight = flight.IsEmpty ? figures : flight.Including(figures);
        }
        if (flight.IsEmpty)
            return place;

        // In the canvas's units, so that the room grows with the numbers on a larger screen.
        var margin = new Vector2(EdgeMargin * (instantiationRoot.SceneObject.GetInParents<Canvas>()?.ScaleFactor ?? 1));
        var (corner, farCorner) = (
            instantiationRoot.ScreenToLocal(margin),
            instantiationRoot.ScreenToLocal(new Vector2(Screen.Width, Screen.Height) - margin)
        );
        var (min, max) = (Vector2.Min(corner, farCorner), Vector2.Max(corner, farCorner));
        return place
            + new Vector2(Inward(flight.X, flight.XMax, min.X, max.X), Inward(flight.Y, flight.YMax, min.Y, max.Y));

        // Where the figures are wider than the room, they keep their place rather than run off the other side.
        static float Inward(float from, float to, float least, float most) =>
            to - from > most - least ? 0
            : from < least ? least - from
            : to > most ? most - to
            : 0;
    }

    /// <summary>
    /// How much of the figures' room, summed over the moments of the flight, others take or the floor cuts. The
    /// numbers over other widgets are held where their widgets stand now; every widget lies in one holder, at one scale.
    /// </summary>
    private float CrowdingAt(EntityWidgetDamageIndicator number, Vector2 place)
    {
        var (flight, floor, crowding) = (prefab.Duration, instantiationRoot.Rect.YMin, 0f);
        var throwers = Host.Module<DamageNumbersInFlight>().Throwers;
        for (var moment = 0; moment <= Moments; moment++)
        {
            var age = flight * moment / Moments;
            var figures = number.FiguresAt(age, place);
            if (figures.IsEmpty)
                continue;

            crowding += MathF.Max(0, floor - figures.YMin) * figures.Width;
            var room = figures.Grown(figures.Height * Spacing);
            // By index: an enumerator of the list would be made for each look.
            for (var index = 0; index < throwers.Count; index++)
            {
                var thrower = throwers[index];
                var shift = thrower == this ? Vector2.Zero : ShiftTo(thrower);
                foreach (var (release, other) in thrower.scheduled)
                    if (!other.IsGone())
                        crowding += AreaOf(
                            room.Intersection(other.FiguresAt(thrower.AgeOf(release) + age, PlaceOf(other) + shift))
                        );
            }
        }
        return crowding;
    }

    /// <summary>How far another widget's numbers stand from where they would stand in this one's root.</summary>
    private Vector2 ShiftTo(EntityWidgetDamageIndication other)
    {
        var world = other.instantiationRoot.SceneObject.WorldMatrix;
        return instantiationRoot.ScreenToLocal(new Vector2(world.M41, world.M42));
    }

    /// <summary>How long a number that is due back then has been out.</summary>
    private float AgeOf(double release) => (float)(Time.Elapsed - release) + prefab.Duration;

    private static Vector2 PlaceOf(EntityWidgetDamageIndicator number) => number.SceneObject.LocalPosition.AsVector2();

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static int ColorsOf(DamageIndicationType type) =>
        type switch
        {
            DamageIndicationType.DamagedEnemy => FactionTypeUIIdentifierMap.Enemy,
            DamageIndicationType.DamagedAlly => FactionTypeUIIdentifierMap.Self,
            _ => FactionTypeUIIdentifierMap.Ally,
        };

    private void Release(EntityWidgetDamageIndicator number)
    {
        if (number.IsGone())
            return;

        number.SceneObject.SetActive(false);
        pool.Push(number);
    }
}
