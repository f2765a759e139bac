namespace MirvoKit;

/// <summary>Told when the pointer leaves its object in the world. Only an object's first such component is.</summary>
public interface IKPointerExit
{
    void OnKPointerExit();
}
