using MirvoKit.AI2;

namespace Saucer.Game;

/// <summary>A creature's walk to the first of some random places that has walkable ground nearby.</summary>
public abstract class AICreatureWalkBehaviour : AIWalkerBehaviour
{
    private const int Attempts = 30;
    private const float SampleRadius = 5f;

    public AIVacuumable vacuumable = null!;
    public int navmeshLayerMask = Navigation.WalkableMask;

    /// <summary>Where to go when no attempt finds ground.</summary>
    protected abstract Vector3 Fallback { get; }

    protected abstract Vector3 DrawCandidate();

    protected override void OnExecute()
    {
        base.OnExecute();
        SetOff();
    }

    protected void SetOff() => navCharacterMotor.GoToPoint(FindDestination());

    private Vector3 FindDestination()
    {
        for (int i = 0; i < Attempts; i++)
        {
            if (Navigation.TryFindNearest(DrawCandidate(), SampleRadius, navmeshLayerMask, out var ground))
                return ground;
        }
        return Fallback;
    }
}
