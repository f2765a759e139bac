namespace MirvoKit;

/// <summary>Told when the pointer comes over its object in the world. Only an object's first such component is.</summary>
public interface IKPointerEnter
{
    void OnKPointerEnter();
}
