/*
 * Links health hits to pooled texts. Initialize must find usable settings before registrations
 * take effect, and each scene load then builds a new pool from the template. A hit borrows an
 * inactive text, fills and places it, then activates it; when its rise is over, the text comes
 * back through Release.
 */
namespace MirvoKit;

/// <summary>Shows a floating number for every hit that a registered integer health takes.</summary>
public static class DamageDisplayer
{
    private static bool isEnabled;
    private static float spawnRandomRange;
    private static DynamicPool<DamageText> textPool = new();
    private static DamageText template = null!;

    [StartupHook(StartupStage.BeforeFirstScene)]
    public static void Initialize()
    {
        if (MirvoSettings.GetSettings<DamageDisplayerSettings>() is not { Enabled: true, DamageTextTemplate: { } text } settings)
            return;
        template = text;
        spawnRandomRange = settings.SpawnRandomRange;
        Scenes.OnLoaded.AddListener(_ => RebuildPool());
        isEnabled = true;
    }

    public static void RegisterHealthy(Healthy healthy)
    {
        if (isEnabled)
            healthy.OnHit.AddListener(DisplayDamageOnHealthy);
    }

    public static void UnregisterHealthy(Healthy healthy) => healthy.OnHit.RemoveListener(DisplayDamageOnHealthy);

    public static void DisplayDamageOnHealthy(Healthy healthy, float damage)
    {
        // The text is requested inactive, and when the pool yields none the hit simply shows no
        // number.
        if (!isEnabled || !textPool.IsInitialized || textPool.RequestUnit(null, activateUnit: false) is not { } text)
            return;
        var point = healthy.damageTarget.IfAlive() ?? healthy.Transform;
        text.SetText(Maths.RoundToInt(damage).ToString());
        text.Transform.Position = point.Position + Rng.InsideUnitSphere * spawnRandomRange;
        // Activation comes last because the text records its start position when enabled; moving
        // it afterwards would be undone by its next pose.
        text.SceneObject.SetActive(true);
    }

    internal static void Release(DamageText text) => textPool.ReleaseUnit(text);

    private static void RebuildPool()
    {
        textPool.Uninitialize(false);

        // The copy must start inactive, or it would play its animation.
        template.SceneObject.SetActive(false);
        var first = template.Instantiate();
        template.SceneObject.SetActive(true);

        textPool.AddUnit(first);
        textPool.Initialize();
    }

    [StaticReset]
    internal static void Reset()
    {
        // While this is false, new registrations are ignored and listeners that are still attached
        // show nothing.
        isEnabled = false;
        spawnRandomRange = 0f;
        textPool = new DynamicPool<DamageText>();
        template = null!;
    }
}
