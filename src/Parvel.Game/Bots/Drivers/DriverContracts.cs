namespace QOVAFramework.AI;

/// <summary>Acts for a bot in the ticks in which its tree has asked for it.</summary>
public interface IAction
{
    bool IsActive { get; set; }

    /// <summary>Before the tree's update.</summary>
    void PreparationToUpdate();

    /// <summary>After the tree's update.</summary>
    void Execute();
}

public interface IMovement
{
    /// <summary>Whether the hero takes a step in this tick.</summary>
    bool IsTick { get; set; }

    bool IsPossiblePath(Vector3 startPoint, Vector3 finishPoint, bool useFaction = true);

    bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction = true);

    void Clear();

    /// <returns>Whether there is now a path to walk.</returns>
    bool CalculationPath(Vector3 startPoint, Vector3 finishPoint);

    bool FinishPointIsChanged(Vector3 finishPoint);

    bool IsCompleted();
}

public interface ISkillUsage
{
    /// <summary>Whether the slot uses its ability in this tick.</summary>
    bool IsActive { get; set; }

    void SetTarget(EntityRef target);
}

/// <summary>One bot's path finder, which keeps the path that it last found.</summary>
public interface INavigation
{
    float PathDistance { get; }

    float NodeSize { get; }

    void Clear();

    bool IsPossiblePath(Vector3 start, Vector3 finish, bool useFaction);

    bool CalcPath(Vector3 start, Vector3 finish, bool useFaction);

    /// <summary>The point to head for now; the index moves on as the path's points are passed.</summary>
    Vector3 GetNextPosition(ref int index, Vector3 currentPosition, float maxDistance);

    float GetDistanceToFinish(Vector3 from);

    float GetDistanceSqrToFinish(Vector3 from);

    bool TryGetPosition(int index, out Vector3 position);

    /// <summary>The nearest walkable point. When there is none, the output is the input.</summary>
    bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction);
}
