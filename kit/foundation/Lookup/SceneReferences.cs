using MirvoKit.RPGElements;

namespace MirvoKit;

/// <summary>
/// Scene-wide slots that any code can read without a search. It wakes before the rest of its scene and records the camera;
/// a game's subclass fills the player's slots. A slot whose object has been destroyed reads as null.
/// </summary>
[CreationOrder(-500)]
public class SceneReferences : Component
{
    protected static Camera? mainCamera;
    protected static Transform? playerTransform;
    protected static Healthy2.Healthy? playerHealthy;
    protected static CharacterCombat? playerCombat;
    protected static CharacterEquipments? playerEquipment;
    protected static StatsReader? playerStats;

    public static Camera? MainCamera => mainCamera.IfAlive();
    public static Transform? PlayerTransform => playerTransform.IfAlive();
    public static Healthy2.Healthy? PlayerHealthy => playerHealthy.IfAlive();
    public static CharacterCombat? PlayerCombat => playerCombat.IfAlive();
    public static CharacterEquipments? PlayerEquipment => playerEquipment.IfAlive();
    public static StatsReader? PlayerStats => playerStats.IfAlive();

    protected override void OnCreated() => mainCamera = Camera.Main;

    [StaticReset]
    internal static void Reset()
    {
        mainCamera = null;
        playerTransform = null;
        playerHealthy = null;
        playerCombat = null;
        playerEquipment = null;
        playerStats = null;
    }
}
