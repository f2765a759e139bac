namespace Saucer.Game;

/// <summary>Shows captured objects going aboard and, at a base, leaving one after another. A UFO lists only one.</summary>
public abstract class UFOCarryingModule : UFOInteractionModule
{
    private const float UnloadingTime = 0.25f;

    public UFOVacuumingModule vacuumingModule = null!;
    public UFOCargoContainerModule cargoModule = null!;

    /// <summary>In capture order, each with the routine that is taking it aboard.</summary>
    private readonly Queue<(Vacuumable Vacuumable, Routine Boarding)> capturedVacuumables = new();

    protected Transform HookPoint => ufoInteractions.SuckingTransform;

    protected static Quaternion RandomTilt() => Quaternion.FromEuler(Rng.Range(-45, 45), Rng.Range(-45, 45), Rng.Range(-45, 45));

    protected static float Ease(EasingType easing, float t) => MotionEquations.GetEaseFloat(t, easing);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        capturedVacuumables.Clear();
    }

    protected override void OnPlay() => Listen(true);

    protected override void OnStop() => Listen(false);

    protected virtual void Listen(bool on)
    {
        cargoModule.OnCargoResourcesConsumed.SetListening(OnConsumeCargoResources, on);
        vacuumingModule.OnVacuumableCaptured.SetListening(OnVacuumableCaptured, on);
    }

    protected abstract Routine TakeAboard(Vacuumable vacuumable);

    /// <summary>Starts the object's flight, which must end in <see cref="Deliver"/>.</summary>
    protected abstract void SendOut(Vacuumable vacuumable, ResourcesBase resourceBase);

    protected virtual void OnEmptied() { }

    protected Routine Animate(float duration, CompactCouroutines.Execution execute, Action? onEnd = null) =>
        CompactCouroutines.StartCompactRoutine(ufoInteractions, 0f, duration, execute: execute, onEnd: onEnd);

    protected static void Deliver(Vacuumable vacuumable, ResourcesBase resourceBase)
    {
        vacuumable.SceneObject.SetActive(false);
        vacuumable.SetAsReleasedFromUFO();
        resourceBase.ConsumeAnimation();
    }

    private void OnVacuumableCaptured(Vacuumable vacuumable)
    {
        (vacuumable as RBVacuumable)?.GetRigidBody().IsKinematic = true;
        capturedVacuumables.Enqueue((vacuumable, TakeAboard(vacuumable)));
    }

    /// <summary>Only a base takes objects. After a death or a delivery they stay aboard until the next one.</summary>
    private void OnConsumeCargoResources(Transform baseTransform, ResourcesBase? resourceBase)
    {
        if (resourceBase is not null && capturedVacuumables.Count > 0)
            ufoInteractions.StartRoutine(Unload(resourceBase));
    }

    private IEnumerator<Wait> Unload(ResourcesBase resourceBase)
    {
        var gap = Wait.Seconds(UnloadingTime / capturedVacuumables.Count);
        while (capturedVacuumables.TryDequeue(out var next))
        {
            next.Boarding.Stop();
            SendOut(next.Vacuumable, resourceBase);
            yield return gap;
        }
        OnEmptied();
    }
}
