namespace Mirvo.Engine;

/// <summary>A component that the layout depends on as long as it is enabled.</summary>
public abstract class LayoutController : UIComponent
{
    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => InvalidateLayout();
}
