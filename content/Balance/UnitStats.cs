using MirvoKit;
using static Saucer.Content.Amounts;

namespace Saucer.Content;

/// <summary>What a vacuumable takes and gives. Its health over the beam's power is the seconds it takes to lift.</summary>
public sealed record UnitStats(float Health, int Space, int Experience, float Coins, params ConsumableChange[] Extras)
{
    public const int LargeSpace = 6;

    /// <summary>Seconds that the beam may slip off something before its progress starts to drain away.</summary>
    public const float BeamGrace = 1.5f;

    /// <summary>Per cent of its progress that something out of the beam wins back in a second, after the grace.</summary>
    public const float HealPerSecond = 10f;

    /// <summary>
    /// How far a creature in the beam runs at a time, as multiples of its distance from the UFO. Short runs keep it near
    /// the circle, where a player who follows it sees it and gets it back.
    /// </summary>
    public const float ShortestEscape = 1.2f;

    public const float LongestEscape = 2f;

    /// <summary>The share of its speed at which a creature grazes.</summary>
    public const float StrollShare = 0.36f;

    /// <summary>How far from the UFO a fleeing creature calms down.</summary>
    public const float SafeDistance = 7f;

    /// <summary>What the old shed gives. It stands again after every start.</summary>
    public static ConsumableChange RuinYield => Wood(10);

    /// <summary>Metres a second at which a creature flees or a vehicle drives; 0 for what stands still.</summary>
    public float Speed { get; init; }

    /// <summary>Has a rigid body.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Seconds until a group gets one unit back. Bigger things take longer.</summary>
    public float RespawnTime => 4f + 3.5f * MathF.Sqrt(Space - 1) + 0.5f * Space;

    public bool IsLarge => Space >= LargeSpace;

    public static UnitStats Of(Kind kind) => kind switch
    {
        Kind.Wheat => new(4, 1, 1, 1, Wheat(1)),
        Kind.Pumpkin => new(7, 1, 2, 3),
        Kind.HayBale => new(13, 2, 3, 3, Wheat(3)) { Tumbles = true },
        Kind.Chicken => new(8, 1, 3, 4) { Speed = 3f },
        Kind.Sheep => new(20, 3, 7, 13) { Speed = 2.8f },
        Kind.AppleTree => new(32, 4, 7, 9, Wood(4)),
        Kind.Cow => new(46, 6, 14, 30) { Speed = 1.6f },
        Kind.Tractor => new(80, 14, 30, 80) { Speed = 2.2f },

        Kind.Mushroom => new(10, 1, 3, 7),
        Kind.Log => new(22, 2, 5, 9, Wood(3)) { Tumbles = true },
        Kind.Pine => new(38, 3, 9, 14, Wood(5)),
        Kind.Beehive => new(28, 2, 7, 18),
        Kind.Rabbit => new(16, 1, 6, 11) { Speed = 4.6f },
        Kind.Deer => new(46, 4, 18, 42) { Speed = 4.8f },
        Kind.Bear => new(110, 9, 40, 105) { Speed = 2.1f },
        Kind.Camper => new(180, 22, 90, 280) { Speed = 3.4f },

        Kind.Rock => new(24, 1, 6, 10, Stone(2)),
        Kind.Cactus => new(44, 2, 11, 28),
        Kind.Barrel => new(46, 2, 12, 22, Wood(2)) { Tumbles = true },
        Kind.Crystal => new(70, 2, 16, 42),
        Kind.Ostrich => new(60, 3, 24, 60) { Speed = 5.6f },
        Kind.Bison => new(190, 9, 70, 190) { Speed = 3.8f },
        Kind.Boulder => new(280, 12, 75, 140, Stone(14)),
        Kind.MineCart => new(230, 14, 110, 300, Stone(5), Metal(2)) { Speed = 4.4f },

        Kind.Crate => new(70, 2, 22, 46, Wood(3)) { Tumbles = true },
        Kind.FishBasket => new(46, 1, 12, 28),
        Kind.Crab => new(50, 1, 16, 34) { Speed = 3.6f },
        Kind.Sailor => new(120, 3, 44, 105) { Speed = 5f },
        Kind.Car => new(340, 14, 190, 450, Metal(5)) { Speed = 5.4f },
        Kind.Boat => new(460, 20, 270, 680, Wood(14)) { Speed = 4f },
        Kind.Container => new(700, 40, 460, 1100, Metal(18)),

        Kind.AmmoBox => new(100, 2, 36, 80, Metal(1)) { Tumbles = true },
        Kind.OilDrum => new(120, 2, 40, 96, Metal(1)) { Tumbles = true },
        Kind.Recruit => new(180, 3, 75, 170) { Speed = 5.6f },
        Kind.Tent => new(320, 6, 130, 320),
        Kind.Truck => new(700, 22, 480, 1200, Metal(10)) { Speed = 5.6f },
        Kind.Tank => new(1150, 40, 1000, 2600, Metal(22)) { Speed = 3f },
        Kind.Rocket => new(1900, 120, 3200, 12_000, Metal(60)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
