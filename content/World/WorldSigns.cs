using MirvoKit;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>Flat things in the world that face the camera, whose pitch never changes.</summary>
internal static class WorldSigns
{
    /// <summary>At this scale a unit is about a pixel on the screen.</summary>
    public const float MetresPerUnit = 0.034f;

    public static Vector3 Facing => new(Flight.CameraPitch, 0f, 0f);

    public static UIRect Board(string name, Transform? parent, float width, float height, Vector3 place = default)
    {
        var board = Canvas.CreateInWorld(name, parent, new Vector2(width, height), MetresPerUnit).Rect;
        board.LocalPosition = place;
        board.Euler = Facing;
        board.Add<KeptOffHud>();
        return board;
    }

    /// <summary>For a sign on something that turns.</summary>
    public static void KeepFacing(this UIRect sign) =>
        sign.Add(new MaintainGlobalEuler { globalEuler = Facing, updateAt = new LifecycleMessageFlags { OnLateFrame = true } });

    /// <summary>An icon in a speech bubble.</summary>
    public static UIRect IconBubble(string name, Transform parent, Sprite icon, Vector3 place, float size = 54f)
    {
        var board = Board(name, parent, size, size, place);
        board.Bubble().Icon(icon, size * 0.74f);
        return board;
    }
}
