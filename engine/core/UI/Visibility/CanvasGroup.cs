namespace Mirvo.Engine;

/// <summary>Fades a whole branch, or lets the pointer through it.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float alpha = 1f;
    public bool hitTestable = true;

    internal override bool PassOn(ref InheritedLook look)
    {
        if (Enabled)
        {
            look.Alpha *= Maths.Clamp01(alpha);
            look.BranchTakesHits &= hitTestable;
        }
        return true;
    }
}
