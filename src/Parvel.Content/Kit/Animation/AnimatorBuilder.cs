using static Engine.AnimatorParameterKind;

namespace Parvel.Content;

/// <summary>
/// Writes the usual kind of animator: a base motion that never stops, and on top of it one clip at a time that covers
/// the nodes it has tracks for. Parameters are declared by being named. It converts to the finished controller.
/// </summary>
public sealed class AnimatorBuilder
{
    private const string NoAction = "None";
    private const string BaseState = "Base";
    private const float FadeIn = 0.07f;
    private const float FadeOut = 0.16f;

    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorState> states = [new(NoAction)];
    private readonly List<AnimatorTransition> triggered = [];
    private readonly List<AnimatorTransition> others = [];
    private readonly List<AnimatorState> lasting = [new(NoAction)];
    private readonly List<AnimatorTransition> lastingWays = [];
    private AnimatorState baseState = new(BaseState);

    private AnimatorParameter ActionNumber => Parameter("Action", Int);

    public static implicit operator AnimatorController(AnimatorBuilder builder) => builder.Build();

    /// <summary>The base motion, which a float parameter may speed up, stop or reverse.</summary>
    public AnimatorBuilder Base(AnimationClip clip, string? speedBy = null)
    {
        baseState = new(BaseState)
        {
            Clips = [new(0, clip)],
            SpeedBy = speedBy is null ? null : Parameter(speedBy, Float),
        };
        return this;
    }

    /// <summary>A base motion blended along a float parameter, from clips in rising order.</summary>
    public AnimatorBuilder Base(string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        baseState = new(BaseState)
        {
            Clips = [.. clips.Select(point => new BlendPoint(point.At, point.Clip))],
            BlendBy = Parameter(parameter, Float),
        };
        return this;
    }

    /// <summary>A trigger plays the clip once. With <paramref name="stay"/> it remains until something else is triggered.</summary>
    /// <param name="fade">The seconds in which it takes over from what was shown.</param>
    public AnimatorBuilder On(string trigger, AnimationClip clip, bool stay = false, float fade = FadeIn)
    {
        AddState(clip);
        triggered.Add(new(null, clip.Name, Parameter(trigger, Trigger)) { Fade = fade });
        if (!stay)
            others.Add(new(clip.Name, NoAction) { ExitAt = 1, Fade = FadeOut });
        return this;
    }

    /// <summary>
    /// A trigger plays the clip once, and its last pose stays for good beneath whatever is played after it: a growth
    /// that the next clip of the usual kind does not undo. Give it nodes that no other clip moves.
    /// </summary>
    public AnimatorBuilder Lasting(string trigger, AnimationClip clip)
    {
        lasting.Add(new(clip.Name) { Clips = [new(0, clip)] });
        lastingWays.Add(new(NoAction, clip.Name, Parameter(trigger, Trigger)) { Fade = FadeIn });
        return this;
    }

    /// <summary>The clip shows for as long as a bool parameter is true.</summary>
    public AnimatorBuilder While(string flag, AnimationClip clip)
    {
        var parameter = Parameter(flag, Bool);
        AddState(clip);
        others.Add(new(NoAction, clip.Name, parameter) { Fade = FadeOut });
        others.Add(new(clip.Name, NoAction, !parameter) { Fade = FadeOut });
        return this;
    }

    /// <summary>
    /// A numbered deed. "AnimStart" with "Action" at that number plays it through at "SpeedAttack"; it lasts longer
    /// while "Action" stays, and "AnimStop" cuts it short.
    /// </summary>
    public AnimatorBuilder Action(PlayerAnimatorTriggers action, AnimationClip clip) =>
        AddAction(action, AddState(clip, Parameter("SpeedAttack", Float, 1)), exitAt: 1);

    /// <summary>An action whose two clips take turns.</summary>
    public AnimatorBuilder Action(PlayerAnimatorTriggers action, AnimationClip first, AnimationClip second)
    {
        var (speed, turn) = (Parameter("SpeedAttack", Float, 1), Parameter(SwitchAttack.Parameter, Int));
        AddAction(action, AddState(first, speed, SwitchAttack.OnStateEnter), exitAt: 1, turn.Is(0));
        return AddAction(action, AddState(second, speed, SwitchAttack.OnStateEnter), exitAt: 1, turn.IsNot(0));
    }

    /// <summary>An action that keeps its own pace, whatever "SpeedAttack" was left at.</summary>
    public AnimatorBuilder SteadyAction(PlayerAnimatorTriggers action, AnimationClip clip) =>
        AddAction(action, AddState(clip), exitAt: 1);

    /// <summary>A numbered state, such as carrying, that shows just as long as "Action" is that number.</summary>
    public AnimatorBuilder Stance(PlayerAnimatorTriggers action, AnimationClip clip) =>
        AddAction(action, AddState(clip), exitAt: 0);

    public AnimatorController Build()
    {
        // Last among the triggered ways, so that a start and a stop in one frame happen in that order.
        AnimatorTransition[] stop =
        [
            .. parameters
                .Where(known => known.Name == "AnimStop")
                .Select(trigger => new AnimatorTransition(null, NoAction, trigger) { Fade = FadeOut }),
        ];
        AnimatorLayer[] layers =
        [
            new([.. states], [.. triggered, .. stop, .. others]),
            .. lastingWays.Count > 0
                ? [new AnimatorLayer([.. lasting], [.. lastingWays])]
                : Array.Empty<AnimatorLayer>(),
            new([baseState], []),
        ];
        return new([.. parameters], layers);
    }

    private AnimatorBuilder AddAction(
        PlayerAnimatorTriggers action,
        string state,
        float exitAt,
        params AnimatorCondition[] also
    )
    {
        var chosen = ActionNumber.Is((int)action);
        Parameter("AnimStop", Trigger);
        triggered.Add(new(null, state, [Parameter("AnimStart", Trigger), chosen, .. also]) { Fade = FadeIn });
        others.Add(new(NoAction, state, [chosen, .. also]) { Fade = FadeOut });
        others.Add(new(state, NoAction, ActionNumber.IsNot((int)action)) { ExitAt = exitAt, Fade = FadeOut });
        return this;
    }

    private string AddState(AnimationClip clip, AnimatorParameter? speedBy = null, Action<Animator>? entered = null)
    {
        if (states.All(state => state.Name != clip.Name))
            states.Add(
                new(clip.Name)
                {
                    Clips = [new(0, clip)],
                    SpeedBy = speedBy,
                    Entered = entered,
                }
            );
        return clip.Name;
    }

    private AnimatorParameter Parameter(string name, AnimatorParameterKind kind, float initial = 0)
    {
        var parameter = new AnimatorParameter(name, kind, initial);
        if (!parameters.Contains(parameter))
            parameters.Add(parameter);
        return parameter;
    }
}
