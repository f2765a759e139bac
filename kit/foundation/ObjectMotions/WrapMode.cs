namespace MirvoKit;

/// <summary>How the cycles of an <see cref="ObjectMotion"/> follow each other. Only two of these repeat.</summary>
public enum WrapMode
{
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}
