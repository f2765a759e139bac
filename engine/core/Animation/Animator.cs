namespace Mirvo.Engine;

/// <summary>
/// Plays a controller on the parts below it, between the frame and the late frame. The parts' placement when it first plays
/// is their rest pose. Deactivating the object returns it to its first states and clears its triggers.
/// </summary>
public sealed partial class Animator : Component
{
    /// <summary>
    /// While nothing within this distance is in the main camera's view the parts are not moved; states, events and root motion
    /// go on. Infinity for a model whose pose the game depends on.
    /// </summary>
    public float visibleRadius = 4f;

    /// <summary>Whether the clips' travel moves this object, unless a component takes the root-motion pass.</summary>
    public bool appliesRootMotion = true;

    private AnimatorParameters? parameters;
    private LayerPlayer[]? layers;
    private Pose? pose;

    /// <summary>Replacing it starts the new one's first states, and keeps the values of parameters that both have.</summary>
    [field: Authored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            pose?.Write();
            var former = parameters;
            (parameters, layers, pose) = (null, null, null);
            former?.CopyTo(Parameters);
        }
    }

    /// <summary>Multiplies the passing of time; 0 freezes the pose.</summary>
    [field: Authored]
    public float Speed { get; set; } = 1f;

    /// <summary>This frame's root motion, in the world.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    internal static Roster<Animator> All { get; } = new();

    private AnimatorParameters Parameters => parameters ??= new AnimatorParameters(Controller);

    private LayerPlayer[] Layers => layers ??= BindLayers();

    /// <summary>The state that a layer is in, or is fading to.</summary>
    public string? CurrentState(int layer = 0) => LayerAt(layer)?.Current?.Name;

    public bool IsInTransition(int layer = 0) => LayerAt(layer)?.IsInTransition ?? false;

    /// <summary>Goes to the start of a state whatever the transitions say. An unknown state is ignored.</summary>
    public void Play(string state, float fade = 0f, int layer = 0) => LayerAt(layer)?.Enter(state, fade);

    /// <summary>Puts all parameters and states back to how they began, and the parts at rest.</summary>
    public void Rebind()
    {
        Parameters.Reset(onlyTriggers: false);
        Restart();
    }

    /// <summary>Advances by some seconds, which may be 0, and poses the parts at once.</summary>
    public void Evaluate(float seconds) => Step(seconds, poses: true);

    internal bool IsIn(in Frustum? sight) => sight is not { } frustum || float.IsInfinity(visibleRadius)
        || frustum.Touches(new Bounds(Transform.Position, new Vector3(2f * visibleRadius)));

    internal void Step(float seconds, bool poses)
    {
        var motion = Advance(seconds * MathF.Max(Speed, 0f));
        if (!SceneObject.IsActive)
            return;
        foreach (var layer in Layers)
            layer.TakeDueTransition();
        MoveRoot(motion);
        if (poses)
            WritePose();
        RunLookAtPass(poses);
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        if (SceneObject.IsActive)
            return;
        parameters?.Reset(onlyTriggers: true);
        Restart();
    }

    private LayerPlayer? LayerAt(int index) => index >= 0 && index < Layers.Length ? Layers[index] : null;

    private LayerPlayer[] BindLayers()
    {
        if (Controller is not { } controller)
            return [];
        var bound = pose = new Pose(Transform);
        return [.. controller.Layers.Select(
            layer => new LayerPlayer(layer, Parameters, clip => bound.Bind(controller.Resolve(clip))))];
    }

    private void Restart()
    {
        foreach (var layer in layers ?? [])
            layer.Restart();
        pose?.Write();
    }

    /// <summary>
    /// Events go out before transitions are taken, so that one at a clip's very end still finds its state settled.
    /// </summary>
    private Vector4 Advance(float seconds)
    {
        using var loan = ScratchList<string>.Borrow(out var events);
        var motion = Vector4.Zero;
        foreach (var layer in Layers)
            motion += layer.Advance(seconds, events);
        foreach (string name in events)
        {
            if (SceneObject.IsActive)
                ClipEvents.Send(SceneObject, name);
        }
        return motion;
    }

    private void WritePose()
    {
        foreach (var layer in Layers)
            layer.MixInto(pose!);
        pose?.Write();
    }

    private void MoveRoot(Vector4 motion)
    {
        bool moves = motion != Vector4.Zero;
        DeltaPosition = moves ? Transform.DirectionToWorld(motion.AsVector3() * Transform.WorldScale) : Vector3.Zero;
        DeltaRotation = moves ? Quaternion.FromEuler(0f, motion.W, 0f) : Quaternion.Identity;
        bool isTaken = SceneObject.Send(Callback.RootMotionPass, static traits => traits.TakesRootMotion);
        if (moves && appliesRootMotion && !isTaken)
            Transform.Place(Transform.Position + DeltaPosition, Transform.Rotation * DeltaRotation);
    }

    [StaticReset]
    internal static void Reset() => All.Clear();
}
