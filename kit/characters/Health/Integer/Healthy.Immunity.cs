namespace MirvoKit;

// The object is immune while any controller says so, and shows the effect while any of them asks for it.
public partial class Healthy
{
    private const string ExtraImmunityID = "extra_immunity";

    private bool immuneToDamage;

    private InfluenceReceiver<bool> ImmunityInfluenceReceiver => field ??= new InfluenceReceiver<bool>(
        static (showVFX, _) => showVFX, showVFX => ApplyImmunity(true, showVFX), null, () => ApplyImmunity(false, false));

    public void SetImmune(string controllerID, bool showVFX) => ImmunityInfluenceReceiver.AddInfluence(controllerID, showVFX);

    public void RemoveImmunity(string controllerID) => ImmunityInfluenceReceiver.RemoveInfluence(controllerID);

    /// <summary>Lasts <see cref="extraImmunityTime"/> longer than its effect. Deactivating the object ends it early.</summary>
    public void SetImmuneForDuration(string controllerID, float duration, bool showVFX)
    {
        StartRoutine(StayImmune(controllerID, duration, showVFX));
        if (extraImmunityTime > 0f)
            StartRoutine(StayImmune(ExtraImmunityID, extraImmunityTime + duration, showVFX: false));
    }

    private IEnumerator<Wait> StayImmune(string controllerID, float duration, bool showVFX)
    {
        SetImmune(controllerID, showVFX);
        try
        {
            if (duration > CompactCouroutines.Instant)
                yield return Yielders.GetWaitForSeconds(duration);
        }
        finally
        {
            RemoveImmunity(controllerID);
        }
    }

    private void ApplyImmunity(bool immune, bool showVFX)
    {
        immuneToDamage = immune;
        if (showVFX)
        {
            Show(immunityPS);
            return;
        }
        immunityPS?.Stop();
        immunityPS?.SceneObject.SetActive(false);
    }
}
