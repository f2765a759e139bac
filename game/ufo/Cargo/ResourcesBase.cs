namespace Saucer.Game;

/// <summary>Where the player unloads: a cargo holder that enters the trigger hands over its cargo, which is credited.</summary>
public class ResourcesBase : Component
{
    /// <summary>Pulses sideways when an object arrives.</summary>
    public Transform visualTransform = null!;

    public ParticleEffect consumeVFX = null!;
    public Curve consumeScaleAnimCurve = Curve.Eased((0f, 0f), (0.5f, 1f), (1f, 0f));
    public float consumeExtraScale = 0.5f;
    public float consumeAnimationDuration;
    public LayerMask layerMask;

    /// <summary>What this base accepts; everything when empty.</summary>
    public List<ConsumableChange> validConsumables = [];

    private readonly List<ConsumableChange> tempResources = [];
    private Routine? consumeAnimationEnum;
    private ConsumableAnimationHandler? handler;

    public void ConsumeAnimation()
    {
        consumeAnimationEnum?.Stop();
        consumeVFX.Play();
        consumeAnimationEnum = CompactCouroutines.StartCompactRoutine(this, 0f, consumeAnimationDuration, execute: Swell);
    }

    public void ResourceVisuallyConsumed() => ConsumeAnimation();

    protected override void OnCreated() => handler = Scenes.Find<ConsumableAnimationHandler>();

    protected override void OnAreaEnter(Collider other)
    {
        if (!layerMask.Contains(other.SceneObject.Layer) || other.Get<ICargoHolder>() is not { } holder)
            return;
        holder.ConsumeCargoResources(Transform, this, tempResources, -1, validConsumables);

        // The shows come first: they freeze the bars, which then count up to the credit instead of jumping.
        foreach (var resource in tempResources)
            handler.IfAlive()?.Play(resource.consumable, resource.changeAmount);
        foreach (var resource in tempResources)
            resource.AddChange();
    }

    private void Swell(float t)
    {
        float width = 1f + consumeExtraScale * consumeScaleAnimCurve.Evaluate(t);
        visualTransform.LocalScale = new Vector3(width, 1f, width);
    }
}
