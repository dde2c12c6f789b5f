namespace Systems;

/// <summary>
/// Starts and stops every sound of the client. Requests wait for the next frame; a clip asked for too often in one frame
/// is thinned out; each sound gets a pooled source, set up from its preset and mixer.
/// </summary>
public sealed class AudioGlobalSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IUpdatable,
        IReactGlobalCommand<PlayAudioCommand>,
        IReactGlobalCommand<StopAudioCommand>
{
    private readonly Dictionary<int, AudioSourceController> stoppableClips = [];

    // Stoppable sounds that ended by themselves: their keys stay taken until a stop, but their sources went back to
    // the pool and may play other sounds by now, which the stop must not reach.
    private readonly HashSet<int> endedClips = [];

    // Stoppable plays still waiting for their source or clip, so that a stop can call them off: a stop that found
    // nothing registered yet left a loop started in the same frame playing on for good.
    private readonly Dictionary<int, PendingPlay> waitingPlays = [];
    private readonly List<(PlayAudioCommand Command, SceneObject? Transform)> playQueue = [];
    private readonly List<StopAudioCommand> stopQueue = [];
    private readonly Dictionary<string, int> commandGuidBuffer = [];

    private AudioPresetsGlobalComponent audioPresets = null!;
    private AudioMixerHolderComponent audioMixers = null!;
    private AudioSettingsComponent settingsComponent = null!;
    private AssetReference audioSourcePrefab;
    private PoolsHolderComponent? poolsHolderComponent;

    /// <summary>The stoppable sounds now registered, by key.</summary>
    public IReadOnlyDictionary<int, AudioSourceController> StoppableClips => stoppableClips;

    public void AfterEntityInit()
    {
        audioPresets = Owner.GetAudioPresetsGlobalComponent();
        settingsComponent = Owner.GetAudioSettingsComponent();
        audioMixers = Owner.GetAudioMixerHolderComponent();
        audioSourcePrefab = Owner.GetAudioSourcePrefabComponent().Reference;
        poolsHolderComponent = Owner.World.Pools;
    }

    public void CommandGlobalReact(PlayAudioCommand command) =>
        playQueue.Add((command, UseTargetTransformOrDefault(command.Target, command.Looped)));

    public void CommandGlobalReact(StopAudioCommand command) => stopQueue.Add(command);

    public void UpdateLocal()
    {
        RemoveDuplicates();
        foreach (var (command, transform) in playQueue)
            ProcessPlayCommand(command, transform).Forget();
        playQueue.Clear();

        foreach (var command in stopQueue)
            ProcessStopCommand(command);
        stopQueue.Clear();
    }

    private static SceneObject? UseTargetTransformOrDefault(EntityRef target, bool looped)
    {
        if (target.IsAlive() && target.TryGetQovaComponent(out TransformComponent transform))
            return transform.Transform;
        if (looped)
            return null;
        return LazyMainCharacter.TryGet(out var hero) && hero.TryGetQovaComponent(out TransformComponent own)
            ? own.Transform
            : null;
    }

    // The earliest requests of a frame win; each clip plays at most its limit of times, and at least once.
    private void RemoveDuplicates()
    {
        for (var i = 0; i < playQueue.Count; )
        {
            var guid = playQueue[i].Command.ClipReference.AssetGUID;
            var count = commandGuidBuffer.GetValueOrDefault(guid);
            if (count == 0 || count < settingsComponent.GetLimitByClipGuid(guid))
            {
                commandGuidBuffer[guid] = count + 1;
                i++;
            }
            else
                playQueue.RemoveAt(i);
        }
        commandGuidBuffer.Clear();
    }

    private void ProcessStopCommand(StopAudioCommand command)
    {
        var key = command.HashCode;
        if (waitingPlays.Remove(key, out var pending))
            pending.IsCancelled = true;
        if (stoppableClips.Remove(key, out var controller))
            controller.Stop();
        endedClips.Remove(key);
    }

    private async Task ProcessPlayCommand(PlayAudioCommand command, SceneObject? transform)
    {
        var key = command.HashCode;
        PendingPlay? pending = null;
        if (command.CanBeStopped)
        {
            // The sound already registered under the key keeps playing.
            if (stoppableClips.ContainsKey(key) || endedClips.Contains(key) || waitingPlays.ContainsKey(key))
                return;
            waitingPlays[key] = pending = new PendingPlay();
        }

        SceneObject? view;
        try
        {
            view = await poolsHolderComponent.GetViewFromPool(audioSourcePrefab);
        }
        finally
        {
            // A source that failed to load must not hold the key against every later play.
            ForgetWaiting(key, pending);
        }

        if (view is null)
            return;

        if (pending is { IsCancelled: true } || !view.TryGet(out AudioSourceController? controller))
        {
            poolsHolderComponent.ReleaseView(view);
            return;
        }

        controller.Pools = poolsHolderComponent;
        try
        {
            await Start(controller, command, transform, key, pending);
        }
        catch
        {
            // An unknown clip ends this sound only. A stop meanwhile has sent the source back already, and it may
            // play another sound by now.
            ForgetWaiting(key, pending);
            if (stoppableClips.GetValueOrDefault(key) == controller)
                stoppableClips.Remove(key);
            if (pending is not { IsCancelled: true })
                GiveBack(controller);
            throw;
        }
    }

    private void ForgetWaiting(int key, PendingPlay? pending)
    {
        if (pending is not null && waitingPlays.GetValueOrDefault(key) == pending)
            waitingPlays.Remove(key);
    }

    private void GiveBack(AudioSourceController controller)
    {
        if (controller.IsInUse)
            controller.ResetToDefault();
        else
            poolsHolderComponent.ReleaseView(controller.SceneObject);
    }

    private async Task Start(
        AudioSourceController controller,
        PlayAudioCommand command,
        SceneObject? transform,
        int key,
        PendingPlay? pending
    )
    {
        if (pending is not null)
        {
            stoppableClips[key] = controller;
            waitingPlays[key] = pending;

            // A sound that ends by itself keeps its key, but no longer its source.
            controller.ApplyClearBufferAction(() =>
            {
                if (stoppableClips.GetValueOrDefault(key) == controller && stoppableClips.Remove(key))
                    endedClips.Add(key);
            });
        }

        var preset =
            command.PresetId != 0 && audioPresets.TryGetPresetInfoById(command.PresetId, out var chosen)
                ? chosen
                : audioPresets.Infos[AudioPresetIdentifierMap.DefaultAudioPreset];
        var group =
            command.MixerId != 0 && audioMixers.TryGetMixerById(command.MixerId, out var routed) ? routed
            : audioMixers.TryGetMixerById(AudioMixerIdentifierMap.DefaultMixer, out var fallback) ? fallback
            : null;
        controller.ApplyPreset(preset, command.Looped, command.FadeIn, command.FadeOut);
        controller.ApplyTarget(transform);
        controller.ApplyMixer(group);

        var clip = await poolsHolderComponent.GetAudioClipFromPool(command.ClipReference.AssetGUID);
        ForgetWaiting(key, pending);

        // A stop meanwhile has already sent the source back.
        if (pending is { IsCancelled: true })
            return;

        if (!Owner.IsAlive())
        {
            controller.ResetToDefault();
            return;
        }

        controller.Play(clip, command.RandomizeStartTime, command.CustomVolume ?? 1);
    }

    private sealed class PendingPlay
    {
        public bool IsCancelled;
    }
}
