namespace MirvoKit;

public enum NumberOperation
{
    Add,
    Subtract,
    Multiply,
    Divide,
    Set,
}
