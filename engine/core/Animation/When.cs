namespace Mirvo.Engine;

/// <summary>A condition of an animator's transition.</summary>
public readonly struct When
{
    private readonly Test test;
    private readonly float threshold;

    private When(Test test, string? parameter, float threshold = 0f) =>
        (this.test, Parameter, this.threshold) = (test, parameter is null ? null : NameHash.Of(parameter), threshold);

    private enum Test
    {
        Above,
        Below,
        Equal,
        Fired,
        Played,
    }

    /// <summary>The state has played through once.</summary>
    public static When Finished => Played(1f);

    internal int? Parameter { get; }

    internal bool IsTrigger => test == Test.Fired;

    public static When On(string flag) => Above(flag, 0f);

    public static When Off(string flag) => Is(flag, 0);

    public static When Above(string parameter, float value) => new(Test.Above, parameter, value);

    public static When Below(string parameter, float value) => new(Test.Below, parameter, value);

    public static When Is(string parameter, int value) => new(Test.Equal, parameter, value);

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Fired(string trigger) => new(Test.Fired, trigger);

    /// <summary>The state has played for this many lengths of its clip.</summary>
    public static When Played(float lengths) => new(Test.Played, null, lengths);

    internal bool Holds(AnimatorParameters parameters, double played) => test switch
    {
        Test.Played => played >= threshold,
        Test.Below => parameters[Parameter!.Value] < threshold,
        Test.Equal => parameters[Parameter!.Value] == threshold,
        _ => parameters[Parameter!.Value] > threshold,
    };
}
