/*
 * Switches the body, the beam parts and the control categories together through SetFlying, which
 * OnDie calls with false and OnRespawn with true, so that a revival turns on what a death turned
 * off.
 */
namespace Saucer.Game;

/// <summary>The UFO's health: a death explodes it, hides its body and beam, and takes the controls until it is revived.</summary>
public class UFOHealthy : Healthy2.Healthy
{
    private const string TogglerID = "UFO_Healthy";

    public ParticleEffect diePS = null!;
    public SceneObject body = null!;

    private Player player = null!;
    private Component?[] beamParts = [];

    public void Die_TEST() => TakeDamage(CurrentMaxHealth);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Looked up once and kept, so that SetFlying can still reach the parts after it has
        // switched them off. A null entry is skipped there.
        beamParts = [Scenes.Find<UFOBeamCircle>(), Scenes.Find<UFOBeamVFX>(), Scenes.Find<UFOBeam>()];
        player = Require<Player>();
    }

    protected override void OnDie()
    {
        diePS.Play();
        SetFlying(false);
    }

    protected override void OnRespawn()
    {
        diePS.Stop();
        SetFlying(true);
    }

    private void SetFlying(bool flying)
    {
        body.SetActive(flying);
        player.MyCharacterController.ToggleAllControlCategories(flying, TogglerID);
        foreach (var part in beamParts)
            part?.SceneObject.SetActive(flying);
    }
}
