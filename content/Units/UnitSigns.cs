using MirvoKit;
using MirvoKit.Healthy2;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>What floats over a vacuumable.</summary>
internal static class UnitSigns
{
    /// <summary>Shows the beam's progress on something that takes a while.</summary>
    public static void AddHealthBar(MirvoKit.Healthy2.Healthy health, float height)
    {
        var board = Above(health.SceneObject, "Health", 76f, 18f, MathF.Min(height, 4f) + 0.5f);
        var bar = board.Bar(UIPalette.Gold, 76f, 18f);
        board.Add(new HealthBar { healthy = health, bar = bar, myUIEG = bar.Group(UIAnimation.Fade), autoHideDelay = 0.5f });
    }

    /// <summary>Shows the quest item that the unit carries, while a quest wants it.</summary>
    public static void AddQuestMark(SceneObject unit, Sprite item, float height)
    {
        var board = Above(unit, "Quest mark", 34f, 34f, height + 1.6f);
        board.Bubble().Icon(item, 25f);
        board.SceneObject.SetActive(false);
        unit.Add(new ObjectHighlighter { sceneObjects = [board.SceneObject] });
    }

    /// <summary>Units turn and tumble, so the sign is set upright after each frame.</summary>
    private static UIRect Above(SceneObject unit, string name, float width, float height, float lift)
    {
        var board = WorldSigns.Board(name, unit.Transform, width, height, Vector3.Up * lift);
        board.Add(new MaintainGlobalEuler { globalEuler = WorldSigns.Facing, updateAt = new LifecycleMessageFlags { OnLateFrame = true } });
        return board;
    }
}
