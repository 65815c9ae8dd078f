namespace Engine;

/// <summary>
/// What a routine yields to say when it wants to go on; never sooner than the next frame, but for <see cref="AtEndOfFrame"/>.
/// </summary>
public readonly struct Resume
{
    /// <summary>Sixty steps of a sixtieth must count as a second.</summary>
    private const double Rounding = 1e-6;

    private readonly Kind _kind;
    private readonly double _at;
    private readonly Func<bool>? _condition;

    private Resume(Kind kind, double at = 0, Func<bool>? condition = null) => (_kind, _at, _condition) = (kind, at, condition);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Resume NextFrame => default;

    /// <summary>Once this frame has been drawn.</summary>
    public static Resume AtEndOfFrame => new(Kind.EndOfFrame);

    /// <summary>After seconds of game time.</summary>
    public static Resume After(float seconds) => new(Kind.GameTime, Runtime.Current.Time.Scaled + seconds - Rounding);

    /// <summary>After seconds that ignore the time scale.</summary>
    public static Resume AfterReal(float seconds) => new(Kind.RealTime, Clock.RealTime + seconds - Rounding);

    /// <summary>In the first frame in which the condition holds.</summary>
    public static Resume When(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsDue(int askedInFrame, bool isEndOfFrame)
    {
        if (isEndOfFrame || _kind == Kind.EndOfFrame)
            return isEndOfFrame && _kind == Kind.EndOfFrame;

        var time = Runtime.Current.Time;
        return time.Frame > askedInFrame && _kind switch
        {
            Kind.GameTime => time.Scaled >= _at,
            Kind.RealTime => time.Real >= _at,
            Kind.Condition => _condition!(),
            _ => true,
        };
    }
}
