namespace MirvoKit;

/// <summary>Keeps the target of an aim on the player, while there is one.</summary>
public class UpperBodyLookAt : Component
{
    public Transform targetTransform = null!;

    protected override void OnFrame()
    {
        if (SceneReferences.PlayerTransform is { } player && targetTransform.IsAlive())
            targetTransform.Position = player.Position;
    }
}
