using System.Diagnostics.CodeAnalysis;

namespace Mirvo.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Its public fields are authored (see <see cref="AuthoredFields"/>);
/// everything else is run-time state. An exception in a callback is logged, and the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object.</summary>
    public override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    /// <summary>The component's own switch.</summary>
    [field: Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                DisableIfDue();
            else if (!IsActiveAndEnabled && SceneObject is { IsActive: true })
                LifeCycle.Wake(this);
        }
    } = true;

    /// <summary>True from the start of <see cref="OnEnabled"/> to the start of <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <summary>
    /// Runs the first step inside the call. The routine survives this component being disabled and dies when the object is
    /// deactivated. On an inactive object nothing runs and the result is already finished.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Routines.Start(this, steps, name);

    public void StopRoutines(string name) => Routines.StopOn(this, name);

    public void StopAllRoutines() => Routines.StopOn(this, null);

    /// <summary>Removes this component and leaves its scene object.</summary>
    public override void Destroy()
    {
        if (!AnnounceDestruction())
            return;
        MarkDestroyed();
        SceneObject.Detach(this);
    }

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after every creation in the scene and before this component's first step or frame.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>
    /// While set, frames pass this component by without calling <see cref="OnFrame"/>, and it keeps its place among the
    /// others. For a component whose frame has nothing to do for a while, which a crowded world has thousands of.
    /// </summary>
    protected internal bool SkipsFrames
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LifeCycle.SkipFrames(this, value);
        }
    }

    /// <summary>
    /// When the <see cref="Animator"/> beside it moves the root. Overriding this takes that job from the animator.
    /// </summary>
    protected virtual void OnRootMotionPass() { }

    /// <summary>When the <see cref="Animator"/> beside it has posed the model and asks where to look.</summary>
    protected virtual void OnIKPass() { }

    protected virtual void OnLateFrame() { }

    /// <summary>When the <see cref="ParticleEffect"/> beside it has ended and its last particle is gone.</summary>
    protected virtual void OnParticlesStopped() { }

    /// <summary>
    /// After the physics step in which a collider entered a trigger. The objects of both, and of their bodies, are
    /// told of the other.
    /// </summary>
    protected virtual void OnAreaEnter(Collider other) { }

    /// <summary>Also when <paramref name="other"/> was disabled or destroyed while inside.</summary>
    protected virtual void OnAreaExit(Collider other) { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Also told of a loss before its scene unloads and before the program quits: the moment to save.</summary>
    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Draws with <see cref="DebugDraw"/>, when asked to through <see cref="DebugDraw.Collect"/>.</summary>
    protected virtual void OnDrawDebug() { }

    protected virtual void OnDrawDebugSelected() { }
}
