using MirvoKit.Healthy2;
using Saucer.Game;

namespace Saucer.Content;

/// <summary>What floats over a vacuumable, and what lies round the feet of an enemy.</summary>
internal static class UnitSigns
{
    private static Sprite QuestRing => Assets.Define(() => new Sprite(96f, 96f, drawing =>
        drawing.Circle(48f, 48f, 42f).Fill(UIPalette.Gold.WithAlpha(0.3f)).Stroke(Color.Hex(0xFFF27A), 7f)));

    private static Sprite QuestPin => Assets.Define(() => new Sprite(64f, 84f, drawing => drawing
        .Path("M32 80 L14 62 C-6 46 6 13 32 13 C58 13 70 46 50 62 Z")
        .Fill(Paint.Vertical(UIPalette.Purple.Lighter(0.3f), UIPalette.Purple))
        .Outline(Color.White, 3f)));

    private static Sprite DangerRing => Assets.Define(() => new Sprite(96f, 96f, drawing =>
        drawing.Star(48f, 48f, 44f, 35f, points: 12).Fill(UIPalette.Red.WithAlpha(0.4f)).Stroke(Color.Hex(0xE0143C), 4f)));

    /// <summary>
    /// Shows the beam's progress on something that takes a while, with what it carries, and the room it needs while the hold
    /// is too small.
    /// </summary>
    public static void AddGauges(Vacuumable unit, MirvoKit.Healthy2.Healthy health, float height, int space)
    {
        // Over something as tall as a rocket they would be inside the UFO, so there they hang in front.
        var place = height < Flight.HoverHeight - 2f ? Vector3.Up * (height + 0.9f) : new Vector3(0f, 1f, -3f);
        var board = WorldSigns.Board("Gauges", health.Transform, 76f, 18f, place);
        board.KeepFacing();
        var bar = board.Bar(UIPalette.Gold, 76f, 18f);
        board.Add(new HealthBar { healthy = health, bar = bar, myUIEG = bar.Group(UIAnimation.Fade), autoHideDelay = 0.8f });
        AddCarried(bar.Rect, unit);
        if (space <= Upgrades.Hold.Levels[0].Value)
            return;

        var capacity = Upgrades.Hold.Value;
        var tag = board.Bubble("Too big").Pin(Anchor.Center, 0f, 20f, 92f, 44f);
        tag.Icon(Icons.Hold, 32f).At(Anchor.Left, 9f);
        tag.Text($"{space}", 24f, color: UIPalette.Red.Darker(0.15f)).Stretch(40, 0, 6, 2);
        tag.Element(UIAnimation.Pop).ShowWhile(() => capacity.Value < space);
    }

    /// <summary>
    /// Rings the unit and shows the item that it carries, while a quest wants it. Both leave the unit in sight.
    /// </summary>
    public static void AddQuestMark(SceneObject unit, Sprite item, UnitModel model)
    {
        var mark = unit.AddChild("Quest mark");
        AddRing(mark, QuestRing, model.Radius * 2f + 0.7f);

        // The pin is the lower of the two, which puts it behind the item whichever way the unit turns.
        var (pin, icon) = (Vector3.Up * (model.Height + 1.2f), Vector3.Up * (model.Height + 1.27f));
        mark.AddChild("Pin", pin).Add(new SpriteRenderer { sprite = QuestPin, height = 1.45f, facesCamera = true });
        mark.AddChild("Item", icon).Add(new SpriteRenderer { sprite = item, height = 0.7f, facesCamera = true });
        mark.Add<KeptOffHud>();
        mark.SetActive(false);
        unit.Add(new ObjectHighlighter { sceneObjects = [mark] });
    }

    /// <summary>Hangs under the gauge and fades with it, so that it tells what the beam is winning while it wins it.</summary>
    private static void AddCarried(UIRect gauge, Vacuumable unit)
    {
        var list = gauge.Label("", 22f).Named("Carried").Pin(Anchor.Bottom, 0f, -30f, 240f, 28f);
        list.Rect.Add(new VacuumableResourcesList { vacuumable = unit, resourcesListTxt = list, columns = 0, itemSpacing = 0.5f });
    }

    /// <summary>Tells those who shoot from the people who can be lifted.</summary>
    public static void AddDangerMark(SceneObject enemy) => AddRing(enemy, DangerRing, 3.2f);

    private static void AddRing(SceneObject parent, Sprite sprite, float width)
    {
        var ring = parent.AddChild("Ring", Vector3.Up * 0.12f);
        ring.Transform.LocalEuler = new Vector3(90f, 0f, 0f);
        ring.Add(new SpriteRenderer { sprite = sprite, height = width });
    }
}
