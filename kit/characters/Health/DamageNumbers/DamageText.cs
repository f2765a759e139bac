namespace MirvoKit;

/// <summary>
/// One damage number: whenever it is activated it rises, and then returns to the <see cref="DamageDisplayer"/>.
/// </summary>
public class DamageText : Component
{
    public WorldText label = null!;
    public float riseDuration = 1f;
    public float rise = 3f;

    /// <summary>The uniform scale over the rise, from 0 to 1.</summary>
    public Curve scaleCurve = Curve.Constant(1f);

    private Timeline rising;
    private Vector3 startPosition;

    protected override void OnEnabled()
    {
        rising = new Timeline(riseDuration);
        startPosition = Transform.Position;
        Pose(0f, scaleCurve.Evaluate(0f));
    }

    protected override void OnFrame()
    {
        if (!rising.IsOver)
        {
            Pose(rising.Progress, scaleCurve.Evaluate(rising.Progress));
            return;
        }
        Pose(1f, scale: 1f);
        SceneObject.SetActive(false);
        DamageDisplayer.Release(this);
    }

    public void SetText(string damageText) => label.Text = damageText;

    private void Pose(float progress, float scale)
    {
        Transform.Position = startPosition + Vector3.Up * rise * progress;
        Transform.LocalScale = new Vector3(scale);
    }
}
