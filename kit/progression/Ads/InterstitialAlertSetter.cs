namespace MirvoKit;

/// <summary>Puts a scene's own alert in place of the default one.</summary>
public sealed class InterstitialAlertSetter : Component
{
    public InterstitialAlert alert = null!;
    public bool assignWhenEnabled = true;
    public bool removeWhenDisabled = true;

    protected override void OnEnabled()
    {
        if (assignWhenEnabled)
            Assign();
    }

    protected override void OnDisabled()
    {
        if (removeWhenDisabled)
            Clear();
    }

    public void Assign() => MirvoAds.SetInterstitialAlertOverride(alert);

    /// <summary>Clears the override, whoever set it.</summary>
    public void Clear() => MirvoAds.ClearInterstitialAlertOverride();
}
