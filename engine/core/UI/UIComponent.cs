namespace Mirvo.Engine;

/// <summary>A component of an object whose transform is a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => Transform as UIRect ?? throw new InvalidOperationException($"{Transform.Path} is no UI rectangle.");

    /// <summary>
    /// Asks for a new layout at the end of the frame. Cheap where no layout is involved, and safe before attachment.
    /// </summary>
    protected void InvalidateLayout()
    {
        if (SceneObject?.Transform is UIRect rect)
            UILayout.Invalidate(rect);
    }

    /// <summary>The setter of a property that the layout depends on.</summary>
    protected void SetAndLayOut<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        InvalidateLayout();
    }

    /// <summary>Changes how this object and its branch are shown; false leaves them out altogether.</summary>
    internal virtual bool PassOn(ref InheritedLook look) => true;
}
