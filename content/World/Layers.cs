namespace Saucer.Content;

/// <summary>The game's physics layers, and which of them meet.</summary>
public static class Layers
{
    public const int Ground = 1;

    /// <summary>Buildings and shores: what walkers go round and props bump into. The UFO flies over them.</summary>
    public const int Obstacle = 2;

    /// <summary>The edge of the world, and towers.</summary>
    public const int Boundary = 3;

    /// <summary>The fence round a locked region.</summary>
    public const int Barrier = 4;

    public const int Ufo = 5;

    /// <summary>The triggers of bases, farms and stations.</summary>
    public const int Area = 6;

    /// <summary>Vacuumables without a rigid body. Only the beam finds them.</summary>
    public const int Vacuumable = 7;

    /// <summary>Vacuumables with a rigid body.</summary>
    public const int Prop = 8;

    public const int Suckable = 9;
    public const int Enemy = 10;

    private static readonly (int, int)[] Meeting =
        [(Ufo, Boundary), (Ufo, Barrier), (Ufo, Area), (Prop, Ground), (Prop, Obstacle), (Prop, Prop)];

    public static void SetUpCollisions()
    {
        for (int first = Ground; first <= Enemy; first++)
        {
            for (int second = Ground; second <= Enemy; second++)
                Physics.SetLayersCollide(first, second, Meeting.Contains((first, second)) || Meeting.Contains((second, first)));
        }
    }
}
