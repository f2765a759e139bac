namespace Saucer.Game;

/// <summary>Finds the scene's player and joystick before anything else wakes, and fills the kit's player slots.</summary>
public class SceneReferencesGame : SceneReferences
{
    public static Player? Player { get; set; }

    public static Joystick? Joystick { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Joystick = Scenes.Find<Joystick>();
        Player = Scenes.Find<Player>();
        if (Player is null)
            return;
        playerHealthy = Player.Healthy;
        playerStats = Player;
        playerTransform = Player.Transform;
    }

    [StaticReset]
    internal static void Reset() => (Player, Joystick) = (null, null);
}
