/*
 * Keeps a ground sprite as wide as the beam and switches its look with the vacuuming module's
 * events. The radius comes from radiusSF, and the two looks are pairs of colour and sprite set
 * together. Everything is subscribed on enabling and dropped on disabling.
 */
namespace Saucer.Game;

/// <summary>The circle on the ground that shows the beam's reach, and lights up while something is being vacuumed.</summary>
public class UFOBeamCircle : Component
{
    public UFOVacuumingModule vacuumingModule = null!;
    public ScriptableFloat radiusSF = null!;

    /// <summary>One unit across; scaled to the beam's diameter.</summary>
    public Transform visuals = null!;

    public SpriteRenderer spriteRenderer = null!;
    public Color passiveColor = Color.White;
    public Sprite? passiveSprite;
    public Color vacuumingColor = Color.White;
    public Sprite? vacuumingSprite;

    protected override void OnEnabled()
    {
        // The event reports only later changes, so the current radius is applied by hand first.
        OnRadiusSFChange(radiusSF.Value);
        Listen(true);
    }

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        radiusSF.OnValueChange.SetListening(OnRadiusSFChange, on);
        vacuumingModule.OnFirstVacuumableTargeted.SetListening(OnActivateVacuuming, on);
        vacuumingModule.OnLastVacuumableNoLongerTargeted.SetListening(OnDeactivateVacuuming, on);
    }

    /// <summary>
    /// The visuals are one unit across, so the scale is the diameter: a radius of 3 gives a scale
    /// of 6.
    /// </summary>
    private void OnRadiusSFChange(float newRadius) => visuals.LocalScale = new Vector3(2f * newRadius);

    private void OnActivateVacuuming() => (spriteRenderer.color, spriteRenderer.sprite) = (vacuumingColor, vacuumingSprite);

    private void OnDeactivateVacuuming() => (spriteRenderer.color, spriteRenderer.sprite) = (passiveColor, passiveSprite);
}
