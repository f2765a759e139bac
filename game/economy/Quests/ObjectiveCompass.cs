namespace Saucer.Game;

/// <summary>
/// Turns an arrow on a quest's line toward the nearest of the marked things that carry its item, as the screen shows the way
/// from the UFO, so that the line tells where to go without the quest's screen. It hides while nothing carries the item.
/// </summary>
public sealed class ObjectiveCompass : Component
{
    /// <summary>Points right at no turn.</summary>
    public UIRect arrow = null!;

    public UIElement arrowUIE = null!;

    private SceneQuestsTracker? tracker;

    /// <summary>What the line asks for; none once it has all it asks.</summary>
    public Consumable? Item { get; set; }

    protected override void OnFirstFrame() => tracker = Scenes.Find<SceneQuestsTracker>();

    protected override void OnFrame()
    {
        var carrier = Item is { } item && SceneReferencesGame.Player?.Transform is { } ufo
            ? tracker?.NearestCarrier(item, ufo.Position.XZ)
            : null;
        if (carrier is null || Camera.Main is not { } camera)
        {
            if (arrowUIE.IsVisible)
                arrowUIE.Hide();
            return;
        }
        if (!arrowUIE.IsVisible)
            arrowUIE.Show();
        var way = carrier.Transform.Position.XZ - SceneReferencesGame.Player!.Transform.Position.XZ;
        var (right, ahead) = (camera.Transform.Right.XZ, camera.Transform.Forward.XZ);
        float across = Vector2.Dot(way, right.Normalized), up = Vector2.Dot(way, ahead.Normalized);
        arrow.LocalEuler = new Vector3(0f, 0f, MathF.Atan2(up, across) * Maths.RadiansToDegrees);
    }
}
