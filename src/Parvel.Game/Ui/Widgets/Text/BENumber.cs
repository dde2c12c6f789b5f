using System.Collections;

namespace Components;

/// <summary>How a <see cref="BENumber{TLabel}"/> is written.</summary>
public enum IncType
{
    NONE = -1,
    VALUE,
    VALUEwithMAX,
    TIME,
    NEWValue,
}

/// <summary>A number that runs toward each new value, faster and faster, rather than jumping there.</summary>
public abstract class BENumber<TLabel> : Behaviour
    where TLabel : Behaviour
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int LoggedAncestor = 4;

    public float fMin;
    public float fMax = 1;
    public IncType eType = IncType.VALUE;
    public string strFormat = "##.###";
    public string newStrFormat = "###.###.###";
    private float fTarget;
    private float fCurrent;
    private float fAge;
    private float fInc = 1;
    private float coef = 6;

    /// <summary>The label on the same object.</summary>
    public TLabel Label => field ??= Require<TLabel>();

    public bool InChange
    {
        get;
        set
        {
            field = value;
            StopAllRoutines();
            if (value && SceneObject.ActiveInHierarchy)
                StartRoutine(Run());
        }
    }

    protected abstract string numberText { set; }

    public void Init(IncType type, string format, float min, float max, float current)
    {
        (fMin, fMax) = (min, max);
        Init(type, format, current);
    }

    public void Init(IncType type, string format, float current)
    {
        eType = type;
        Init(current, format);
    }

    public void Init(float current, string format)
    {
        strFormat = format;
        ImmediatelyChangeTo(current);
    }

    /// <param name="time">About how many seconds the run takes; 0 keeps the pace of the last one.</param>
    public void ChangeTo(float target, float time = 0, bool withoutAnimation = false)
    {
        fTarget = Math.Min(Math.Max(target, fMin), fMax);
        LogChange();
        if (withoutAnimation || !SceneObject.ActiveInHierarchy)
        {
            ImmediatelyChangeTo(fTarget);
            return;
        }

        // The logarithm of no distance is minus infinity: taken as the pace, it left every later run crawling a unit a
        // frame, and a frame of no time made the number not a number. A run to where the number stands keeps the pace.
        var distance = Math.Abs(fCurrent - fTarget);
        if (time > 0 && distance > 0)
            coef = MathF.Log(distance) / time;
        if (InChange)
            return;

        InChange = true;
        (fAge, fInc) = (0, 1);
    }

    public void ImmediatelyChangeTo(float value)
    {
        fTarget = value;
        End();
        numberText = ToString();
    }

    /// <summary>Takes the target as the value, without drawing it.</summary>
    public void End()
    {
        InChange = false;
        fCurrent = fTarget;
    }

    public override string ToString() =>
        eType switch
        {
            IncType.VALUE => fCurrent.ToString(strFormat, Localization.Culture),
            IncType.VALUEwithMAX =>
                $"{fCurrent.ToString(strFormat, Localization.Culture)} / {fMax.ToString(strFormat, Localization.Culture)}",
            IncType.NEWValue => fCurrent.ToString(newStrFormat, Localization.Culture),
            IncType.TIME => Duration(float.IsPositiveInfinity(fCurrent) ? int.MinValue : (int)fCurrent),
            _ => "0",
        };

    // A run cut off by the object's going inactive arrives at once: left running with its routine stopped, every later
    // change only moved the target, and the number went on showing a stale amount for good.
    protected override void OnDisable()
    {
        if (InChange)
            ImmediatelyChangeTo(fTarget);
    }

    private static string Duration(int seconds) =>
        seconds switch
        {
            >= Day => string.Create(Localization.Culture, $"{seconds / Day}D {seconds % Day / Hour}H"),
            >= Hour => string.Create(Localization.Culture, $"{seconds / Hour}H {seconds % Hour / Minute}M"),
            >= Minute => string.Create(Localization.Culture, $"{seconds / Minute}M {seconds % Minute}S"),
            _ => string.Create(Localization.Culture, $"{seconds}S"),
        };

    private IEnumerator Run()
    {
        while (InChange)
        {
            fAge += Time.Delta * coef;
            fInc += MathF.Exp(fAge);
            fCurrent = Maths.MoveTowards(fCurrent, fTarget, fInc);
            numberText = ToString();
            if (fCurrent == fTarget)
                End();
            yield return null;
        }
    }

    private void LogChange()
    {
        var ancestor = SceneObject;
        for (var i = 0; i < LoggedAncestor; i++)
            ancestor = ancestor.Parent ?? ancestor;
        ClientWorldManager.World?.Debug.LogDebug($"change to go name: {ancestor.Name}");
    }
}

/// <summary>An animated number on a label.</summary>
public sealed class TextMeshBENumber : BENumber<Label>
{
    protected override string numberText
    {
        set => Label.Text = value;
    }
}
