namespace MirvoKit;

public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}
