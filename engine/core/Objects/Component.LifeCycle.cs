/*
 * Carries a component through creation, enabling, first frame, disabling and destruction. Three
 * private flags and IsActiveAndEnabled record how far it has come. The steps change that state and
 * tell LifeCycle before they send the callback, so a callback that leads back into a step finds it
 * already taken. Enabling needs creation first, and the first frame needs enabling; a step asked
 * for too early does nothing.
 */
namespace Mirvo.Engine;

// Each step checks whether it is still due, because any callback may activate, disable or destroy other objects.
public abstract partial class Component
{
    private bool isCreated;
    private bool hadFirstFrame;
    private bool isBeingDestroyed;

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    /// <summary>The names of the callbacks that a class may leave out, for <see cref="ComponentTraits"/> to look for.</summary>
    internal static class CallbackNames
    {
        public const string PhysicsStep = nameof(OnPhysicsStep);
        public const string Frame = nameof(OnFrame);
        public const string RootMotionPass = nameof(OnRootMotionPass);
        public const string IKPass = nameof(OnIKPass);
        public const string LateFrame = nameof(OnLateFrame);
        public const string AppFocus = nameof(OnAppFocus);
        public const string AppPaused = nameof(OnAppPaused);
        public const string AppQuit = nameof(OnAppQuit);
    }

    /// <summary>The routines this component hosts; null until it has hosted one.</summary>
    internal List<Routine>? HostedRoutines { get; set; }

    /// <summary>
    /// Leaves Enabled out, so CreateIfDue also creates a disabled component. Nothing clears
    /// isBeingDestroyed, so this stays false once destruction has begun.
    /// </summary>
    internal bool CanRun => SceneObject.IsActive && !isBeingDestroyed;

    /// <summary>As <see cref="IsActiveAndEnabled"/>, but true already for those who wake just before this component.</summary>
    internal bool ShouldRun => Enabled && CanRun;

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to a scene object.");
        SceneObject = owner;
    }

    internal void CreateIfDue()
    {
        if (isCreated || !CanRun)
            return;
        isCreated = true;
        Send(Callback.Created);
    }

    internal void EnableIfDue()
    {
        if (IsActiveAndEnabled || !isCreated || !ShouldRun)
            return;
        IsActiveAndEnabled = true;
        // A component enabled again after its first frame joins at once; otherwise
        // RunFirstFrameIfDue does the joining.
        if (hadFirstFrame)
            LifeCycle.Join(this);
        else
            LifeCycle.AwaitFirstFrame(this);
        Send(Callback.Enabled);
    }

    internal void RunFirstFrameIfDue()
    {
        // One disabled while it waited is passed over with hadFirstFrame still false, so the next
        // enabling makes it wait again.
        if (hadFirstFrame || !IsActiveAndEnabled)
            return;
        hadFirstFrame = true;
        LifeCycle.Join(this);
        Send(Callback.FirstFrame);
    }

    internal void DisableIfDue()
    {
        if (!IsActiveAndEnabled || ShouldRun)
            return;
        IsActiveAndEnabled = false;
        LifeCycle.Leave(this);
        Send(Callback.Disabled);
    }

    /// <summary>False when that has been done before.</summary>
    internal bool AnnounceDestruction()
    {
        // Ends a second Destroy, such as one called from OnDisabled or OnDestroyed, before any
        // callback is repeated.
        if (isBeingDestroyed)
            return false;
        // Must come before DisableIfDue: it turns ShouldRun false, without which a component whose
        // Enabled is still true would never get OnDisabled.
        isBeingDestroyed = true;
        // Disabling alone leaves routines running, so destruction has to stop them itself.
        StopAllRoutines();
        DisableIfDue();
        if (isCreated)
            Send(Callback.Destroyed);
        return true;
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>
    /// Logs what a callback throws and returns normally, so the calling step carries on. The state
    /// set beforehand stays: a component whose OnCreated throws counts as created and is not
    /// created again.
    /// </summary>
    internal void Send(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void SendArea(Collider other, bool entered)
    {
        if (entered)
            OnAreaEnter(other);
        else
            OnAreaExit(other);
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.FirstFrame: OnFirstFrame(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.RootMotionPass: OnRootMotionPass(); break;
            case Callback.IKPass: OnIKPass(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.ParticlesStopped: OnParticlesStopped(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            // The flags run opposite ways: losing focus passes false, pausing passes true.
            case Callback.FocusLost: OnAppFocus(false); break;
            case Callback.FocusGained: OnAppFocus(true); break;
            case Callback.Paused: OnAppPaused(true); break;
            case Callback.Resumed: OnAppPaused(false); break;
            case Callback.Quit: OnAppQuit(); break;
            case Callback.DrawDebug: OnDrawDebug(); break;
            case Callback.DrawDebugSelected: OnDrawDebugSelected(); break;
        }
    }
}
