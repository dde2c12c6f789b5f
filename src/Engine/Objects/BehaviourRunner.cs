namespace Engine;

/// <summary>Calls the frame hooks of the behaviours that override them, in the order they were enabled.</summary>
internal sealed class BehaviourRunner : EngineModule
{
    private readonly CallList[] lists =
    [
        new(BehaviourHooks.Start),
        new(BehaviourHooks.FixedUpdate),
        new(BehaviourHooks.Update),
        new(BehaviourHooks.LateUpdate),
        new(BehaviourHooks.FocusChanged),
        new(BehaviourHooks.Quit),
    ];

    /// <summary>Beyond this many stops in a frame, one walk over the lists costs less than a search for each.</summary>
    private const int MostSearched = 16;

    private readonly List<Behaviour> stopped = [];

    /// <summary>A listed behaviour has stopped running: the lists drop it at the end of the frame.</summary>
    public void NoteStopped(Behaviour behaviour) => stopped.Add(behaviour);

    public void Enlist(Behaviour behaviour, BehaviourHooks hooks)
    {
        var missing = hooks & ~behaviour.Listed;
        foreach (var list in lists)
        {
            if ((missing & list.Hook) != 0)
                list.Add(behaviour);
        }
    }

    protected internal override void OnAttach()
    {
        Host.On(FramePhase.FixedUpdate, () => RunAfterStarts(BehaviourHooks.FixedUpdate));
        Host.On(FramePhase.Update, () => RunAfterStarts(BehaviourHooks.Update));
        Host.On(FramePhase.LateUpdate, () => RunAfterStarts(BehaviourHooks.LateUpdate));
        Host.On(FramePhase.EndOfFrame, DropStopped);
        Host.FocusChanged.Add(_ => Run(BehaviourHooks.FocusChanged));
        Host.Quitting.Add(() => Run(BehaviourHooks.Quit));
    }

    private void RunAfterStarts(BehaviourHooks hook)
    {
        Run(BehaviourHooks.Start);
        Run(hook);
    }

    private void Run(BehaviourHooks hook)
    {
        foreach (var list in lists)
        {
            if (list.Hook == hook)
                list.Run();
        }
    }

    // A frame stops a few behaviours at most, and the lists hold every running one.
    private void DropStopped()
    {
        if (stopped.Count > MostSearched)
        {
            foreach (var list in lists)
                list.Keep(static behaviour => behaviour.IsActiveAndEnabled);
        }
        else
        {
            foreach (var behaviour in stopped)
                Drop(behaviour);
        }
        stopped.Clear();
    }

    /// <summary>Takes a behaviour that is still stopped off every list that holds it.</summary>
    private void Drop(Behaviour behaviour)
    {
        if (behaviour.IsActiveAndEnabled)
            return;

        foreach (var list in lists)
        {
            if ((behaviour.Listed & list.Hook) != 0)
                list.Remove(behaviour);
        }
    }

    private sealed class CallList(BehaviourHooks hook)
    {
        private readonly List<Behaviour> behaviours = [];

        public BehaviourHooks Hook => hook;

        public void Add(Behaviour behaviour)
        {
            behaviours.Add(behaviour);
            behaviour.Listed |= hook;
        }

        public void Run()
        {
            // Behaviours enabled by a start hook start in the same pass; those enabled by an update wait for the next.
            var isStart = hook == BehaviourHooks.Start;
            var count = behaviours.Count;
            for (var i = 0; i < (isStart ? behaviours.Count : count); i++)
            {
                var behaviour = behaviours[i];
                if (isStart)
                    behaviour.Listed &= ~hook;
                if (behaviour.IsActiveAndEnabled)
                    behaviour.Tick(hook);
            }
            if (isStart)
                behaviours.Clear();
        }

        public void Remove(Behaviour behaviour)
        {
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (!ReferenceEquals(behaviours[i], behaviour))
                    continue;

                behaviours.RemoveAt(i);
                behaviour.Listed &= ~hook;
                return;
            }
        }

        public void Keep(Predicate<Behaviour> condition)
        {
            var kept = 0;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (condition(behaviours[i]))
                    behaviours[kept++] = behaviours[i];
                else
                    behaviours[i].Listed &= ~hook;
            }
            behaviours.RemoveRange(kept, behaviours.Count - kept);
        }
    }
}
