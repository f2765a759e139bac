namespace Saucer.Game;

/// <summary>After a death: holds the view, moves the UFO home, takes its cargo, waits, and revives it.</summary>
public class UFOPlayerRespawner : Component
{
    private const string TogglerID = "PlayerSpawner";

    public Transform spawnPoint = null!;

    /// <summary>A camera without a target, which keeps the view on the wreck while the UFO is moved.</summary>
    public SceneObject deathCam = null!;

    public UFOCargoContainerModule cargoModule = null!;
    public float delayBeforeRespawn = 1f;
    public float respawnDelay = 2f;
    public ParticleEffect deathVFX = null!;

    /// <summary>What a death takes from the cargo; everything when empty.</summary>
    public List<ConsumableChange> validConsumablesToLose = [];

    private readonly List<ConsumableChange> toFill = [];

    private Healthy2.Healthy? playerHealthy;

    /// <summary>What the last crash took from the hold. What the filter left aboard, such as quest items, is not in it.</summary>
    public IReadOnlyList<ConsumableChange> Taken => toFill;

    protected override void OnEnabled() => playerHealthy?.OnDeath.AddListener(OnPlayerDeath);

    protected override void OnFirstFrame()
    {
        playerHealthy = SceneReferences.PlayerHealthy;
        playerHealthy?.OnDeath.AddListener(OnPlayerDeath);

        // A health that was saved as 0 may have died before anyone listened.
        if (playerHealthy is { IsDead: true })
            OnPlayerDeath();
    }

    protected override void OnDisabled() => playerHealthy?.OnDeath.RemoveListener(OnPlayerDeath);

    private void OnPlayerDeath() => StartRoutine(RespawningPlayer(SceneReferencesGame.Player!, playerHealthy!));

    private IEnumerator<Wait> RespawningPlayer(Player player, Healthy2.Healthy health)
    {
        player.MyCharacterController.ToggleAllControlCategories(false, TogglerID);
        deathCam.SetActive(true);
        deathVFX.Transform.Position = player.Transform.Position;
        deathVFX.Play();

        var body = health.Require<Body>();
        body.Position = spawnPoint.Position with { Y = body.Position.Y };
        cargoModule.ConsumeCargoResources(Transform, null, toFill, -1, validConsumablesToLose);
        if (SceneReferences.MainCamera is { Transform: var view })
            deathCam.Transform.Place(view.Position, view.Rotation);

        yield return Yielders.GetWaitForSeconds(delayBeforeRespawn);
        deathCam.SetActive(false);
        yield return Yielders.GetWaitForSeconds(respawnDelay);
        health.ResetObject();
        player.MyCharacterController.ToggleAllControlCategories(true, TogglerID);
    }
}
