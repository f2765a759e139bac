using MirvoKit.Healthy2;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>What floats over a vacuumable.</summary>
internal static class UnitSigns
{
    private static Sprite QuestRing => Assets.Define(() => new Sprite(96f, 96f, drawing =>
        drawing.Circle(48f, 48f, 42f).Fill(UIPalette.Gold.WithAlpha(0.45f)).Stroke(Color.Hex(0xFFF27A), 7f)));

    /// <summary>Shows the beam's progress on something that takes a while.</summary>
    public static void AddHealthBar(MirvoKit.Healthy2.Healthy health, float height)
    {
        var board = WorldSigns.Board("Health", health.Transform, 76f, 18f, Vector3.Up * (MathF.Min(height, 4f) + 0.5f));
        board.KeepFacing();
        var bar = board.Bar(UIPalette.Gold, 76f, 18f);
        board.Add(new HealthBar { healthy = health, bar = bar, myUIEG = bar.Group(UIAnimation.Fade), autoHideDelay = 0.5f });
    }

    /// <summary>Rings the unit and shows the quest item that it carries, while a quest wants it. Both leave the unit itself in sight.</summary>
    public static void AddQuestMark(SceneObject unit, Sprite item, UnitModel model)
    {
        var mark = unit.AddChild("Quest mark");
        var ring = mark.AddChild("Ring", Vector3.Up * 0.12f);
        ring.Transform.LocalEuler = new Vector3(90f, 0f, 0f);
        ring.Add(new SpriteRenderer { sprite = QuestRing, height = model.Radius * 2f + 0.7f });
        mark.AddChild("Item", Vector3.Up * (model.Height + 1.1f)).Add(new SpriteRenderer { sprite = item, height = 0.8f, facesCamera = true });
        mark.SetActive(false);
        unit.Add(new ObjectHighlighter { sceneObjects = [mark] });
    }
}
