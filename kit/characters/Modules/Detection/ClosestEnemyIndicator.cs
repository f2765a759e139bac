using MirvoKit.MotionFactory;

namespace MirvoKit.ModularSystem;

/// <summary>A marker whose colour tells whether the target under it is in sight.</summary>
public class ClosestEnemyIndicator : Component
{
    /// <summary>The idle animation, which runs by itself.</summary>
    public IdleMotion? indicator;

    public MeshRenderer meshRenderer = null!;
    public Color inSightColor = Color.Red;
    public Color outOfSightColor = Color.Gray;

    protected override void OnCreated() => OutOfSight();

    public void InSight() => meshRenderer.color = inSightColor;

    public void OutOfSight() => meshRenderer.color = outOfSightColor;
}
