namespace Mirvo.Engine;

/// <summary>
/// The layered state machine that an <see cref="Animator"/> plays. A layer starts in its first state, and a state is declared
/// before the transitions that name it. Using a parameter declares it.
/// <code>
/// new AnimatorController()
///     .State("Idle", idle).Blend("Move", "Pace", [(0, walk), (1, run)]).Toggle("Idle", "Move", "IsMoving")
///     .OneShot("Attack", bite).State("Dead", fall).FromAny("Dead", When.Fired("Die"))
/// </code>
/// </summary>
public sealed class AnimatorController : DataAsset
{
    private const float DefaultFade = 0.15f;

    [Authored] private Dictionary<AnimationClip, AnimationClip> replacements = [];

    [field: Authored]
    internal List<AnimatorLayer> Layers { get; private init; } = [new(1f, IsAdditive: false)];

    [field: Authored]
    internal OrderedDictionary<int, (float Initial, bool IsTrigger)> Parameters { get; private init; } = [];

    private AnimatorLayer Newest => Layers[^1];

    /// <summary>A controller that only ever plays one clip.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new AnimatorController().State("Playing", clip);

    /// <summary>Declares a parameter that nothing here uses, or gives one its first value. A bool is 0 or 1.</summary>
    public AnimatorController Parameter(string name, float initial = 0f)
    {
        Parameters[NameHash.Of(name)] = (initial, false);
        return this;
    }

    /// <summary>Puts the states that follow on a new layer, which replaces or adds to the parts that its clips move.</summary>
    public AnimatorController Layer(float weight = 1f, bool additive = false)
    {
        Layers.Add(new AnimatorLayer(weight, additive));
        return this;
    }

    /// <param name="clip">None leaves the parts to the layers below, or at rest.</param>
    /// <param name="speedBy">A float parameter, 1 at first, that multiplies the state's speed.</param>
    /// <param name="offsetBy">
    /// A float parameter that shifts a loop by a fraction of its length, so a herd does not march in step.
    /// </param>
    public AnimatorController State(string name, AnimationClip? clip = null, string? speedBy = null, string? offsetBy = null) =>
        AddState(name, clip is null ? [] : [(0f, clip)], null, speedBy, offsetBy);

    /// <summary>A state that mixes the two clips on either side of a float parameter's value, keeping them in step.</summary>
    public AnimatorController Blend(
        string name, string by, (float At, AnimationClip Clip)[] clips, string? speedBy = null, string? offsetBy = null) =>
        AddState(name, [.. clips.OrderBy(clip => clip.At)], by, speedBy, offsetBy);

    /// <summary>Cross-fades once all the conditions hold. Of several transitions the first declared wins.</summary>
    public AnimatorController Transition(string from, string to, params When[] when) => Transition(from, to, DefaultFade, when);

    public AnimatorController Transition(string from, string to, float fade, params When[] when) =>
        AddTransition(Require(from).Exits, to, fade, when);

    /// <summary>Comes before the states' own transitions. Only a trigger restarts the state that is already playing.</summary>
    public AnimatorController FromAny(string to, params When[] when) => FromAny(to, DefaultFade, when);

    public AnimatorController FromAny(string to, float fade, params When[] when) =>
        AddTransition(Newest.FromAnyState, to, fade, when);

    /// <summary>Goes back and forth between two states as a bool parameter changes.</summary>
    public AnimatorController Toggle(string off, string on, string flag, float fade = DefaultFade) =>
        Transition(off, on, fade, When.On(flag)).Transition(on, off, fade, When.Off(flag));

    /// <summary>
    /// A state that the trigger of the same name starts from any state declared so far, itself included, and that then returns
    /// to the layer's first. States declared later, such as a death, are safe from it.
    /// </summary>
    public AnimatorController OneShot(string trigger, AnimationClip clip, float fade = 0.08f)
    {
        State(trigger, clip);
        foreach (var state in Newest.States)
            Transition(state.Name, trigger, fade, When.Fired(trigger));
        return Transition(trigger, Newest.States[0].Name, When.Finished);
    }

    /// <summary>An override: the same states and transitions with some of the clips replaced.</summary>
    public AnimatorController With(params (AnimationClip Original, AnimationClip Replacement)[] clips)
    {
        var variant = new AnimatorController { Layers = Layers, Parameters = Parameters, replacements = new(replacements) };
        foreach (var (original, replacement) in clips)
            variant.replacements[original] = replacement;
        return variant;
    }

    internal AnimationClip Resolve(AnimationClip clip) => replacements.GetValueOrDefault(clip, clip);

    private AnimatorController AddState(
        string name, (float, AnimationClip)[] clips, string? blendBy, string? speedBy, string? offsetBy)
    {
        Newest.States.Add(new AnimatorState(Newest.States.Count, name, clips)
        {
            BlendParameter = Declare(blendBy, 0f),
            SpeedParameter = Declare(speedBy, 1f),
            OffsetParameter = Declare(offsetBy, 0f),
        });
        return this;
    }

    private AnimatorController AddTransition(List<AnimatorTransition> transitions, string to, float fade, When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Parameter is { } id)
                Parameters[id] = (Parameters.GetValueOrDefault(id).Initial, condition.IsTrigger);
        }
        transitions.Add(new AnimatorTransition(Require(to), fade, conditions));
        return this;
    }

    private int? Declare(string? parameter, float initial)
    {
        if (parameter is null)
            return null;
        int id = NameHash.Of(parameter);
        Parameters.TryAdd(id, (initial, false));
        return id;
    }

    private AnimatorState Require(string state) =>
        Newest.Find(state) ?? throw new ArgumentException($"The layer has no state \"{state}\" yet.", nameof(state));
}
