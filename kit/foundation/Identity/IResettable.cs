namespace MirvoKit;

public interface IResettable
{
    /// <summary>Returns the object's saved data to its defaults.</summary>
    void ResetObject();
}
