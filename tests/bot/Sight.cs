using Mirvo.Testing;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Saucer.Bot;

/// <summary>A thing in view, as much of it as a glance tells: what it is, where, how big, and whether it wears a quest pin.</summary>
internal readonly record struct Seen(Vacuumable Unit, string Kind, Vector2 Place, int Size, bool IsMarked);

/// <summary>
/// What a player can see: the UI that is drawn this frame, and what the camera shows of the world. Texts are read as they are
/// written on the screen, so nothing here comes from the save or from the state behind the pictures.
/// </summary>
internal sealed partial class Sight
{
    private readonly List<TimedGroupSpawner> spawners = Scenes.FindAll<TimedGroupSpawner>();
    private readonly CargoBar cargo = Scenes.Find<CargoBar>()!;
    private readonly PlayerHealthBar hull = Scenes.Find<PlayerHealthBar>()!;
    private List<UIGraphic> shown = [];
    private int lookedAt = -1;

    public List<QuestsAssigner> Stations { get; } = Scenes.FindAll<QuestsAssigner>(includeInactive: true);

    public List<ResourcesFarm> Farms { get; } = Scenes.FindAll<ResourcesFarm>();

    public UpgradeScreen Shop { get; } = Scenes.Find<UpgradeScreen>()!;

    public QuestScreen QuestScreen { get; } = Scenes.Find<QuestScreen>()!;

    /// <summary>The list of quests in the corner, with its badge for a quest not yet looked at.</summary>
    public SideMenuQuestsView QuestList { get; } = Scenes.Find<SideMenuQuestsView>()!;

    /// <summary>The titles that the open list of quests shows.</summary>
    public List<string> ListedQuests =>
        [.. Scenes.FindAll<SideMenuQuestSlot>().Select(slot => Read(slot.titleTxt)).OfType<string>()];

    /// <summary>
    /// The way on the ground that the first gold arrow of the open list of quests points, as the screen shows it, on a line of a
    /// quest that <paramref name="known"/> takes.
    /// </summary>
    public Vector2? ListedWay(Func<string, bool> known) =>
        Scenes.FindAll<SideMenuQuestSlot>()
            .Where(slot => Read(slot.titleTxt) is { } title && known(title))
            .SelectMany(slot => slot.consumableSlots)
            .Select(line => line.compass)
            .FirstOrDefault(compass => compass is not null && Sees(compass.arrow)) is { } shown
        && Camera.Main is { } camera
            ? Along(camera, shown.arrow.LocalEuler.Z * Maths.DegreesToRadians)
            : null;

    /// <summary>Room in the hold as the cargo bar writes it: "(used/capacity)".</summary>
    public (int Used, int Capacity) Cargo => Fraction(cargo.fullText is { SceneObject.IsActive: true } full ? full : cargo.progressText);

    public float HullShare => Fraction(hull.barTxt!) is var (now, most) && most > 0 ? (float)now / most : 1f;

    private List<UIGraphic> Shown
    {
        get
        {
            if (lookedAt != Clock.Frame)
                (shown, lookedAt) = (ShownUI.Collect(), Clock.Frame);
            return shown;
        }
    }

    /// <summary>Whether anything of the object, or below it, is drawn.</summary>
    public bool Sees(Component thing) => Shown.Exists(graphic => graphic.Transform.IsWithin(thing.Transform));

    public string? Read(RichText text) => Shown.Contains(text) ? text.Text : null;

    /// <summary>A button that is in view, and lit.</summary>
    public KButton? Lit(string name) =>
        Scenes.FindAll<KButton>().FirstOrDefault(button => button.Name == name && button.interactable && Sees(button));

    public bool InView(Vector3 place) =>
        Camera.Main?.WorldToScreen(place) is { Z: > 0f } point && Screen.Area.Contains(new Vector2(point.X, point.Y));

    /// <summary>The ground in the middle of the screen, where the camera is looking.</summary>
    public static Vector2? Centre =>
        Camera.Main?.RayThrough(Screen.Size / 2f) is { } ray && ray.Hits(new Plane(Vector3.UnitY, 0f), out float distance)
            ? ray.PointAt(distance).XZ
            : null;

    private static Vector2 Along(Camera camera, float turn) =>
        (camera.Transform.Right.XZ.Normalized * MathF.Cos(turn) + camera.Transform.Forward.XZ.Normalized * MathF.Sin(turn)).Normalized;

    /// <summary>A gold arrow at the edge of the screen that points to the station.</summary>
    public bool PointsTo(QuestsAssigner station) => Scenes.FindAll<GuideArrow>()
        .Exists(arrow => arrow.Target is { } target && target.IsWithin(station.Transform) && Sees(arrow));

    /// <summary>Things on the screen that are still on the ground.</summary>
    public IEnumerable<Seen> Units() => spawners
        .SelectMany(spawner => spawner.Spawns)
        .Where(unit => unit.SceneObject.IsActive && !unit.MyHealthy.IsDead && InView(unit.Transform.Position))
        .Select(unit => new Seen(unit, Kind(unit), unit.Transform.Position.XZ, unit.CargoSpaceToFill, IsMarked(unit)));

    /// <summary>Its price as the shop writes it, such as "1.1K".</summary>
    public static float Amount(string text)
    {
        var match = AmountPattern().Match(text);
        if (!match.Success)
            return float.PositiveInfinity;
        float figure = float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        return figure * match.Groups[2].Value switch { "K" => 1e3f, "M" => 1e6f, "B" => 1e9f, _ => 1f };
    }

    private static (int, int) Fraction(RichText text) =>
        FractionPattern().Match(text.Text) is { Success: true } match
            ? (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
            : (0, 0);

    private static string Kind(Vacuumable unit) => unit.Name.Split(' ')[0];

    private static bool IsMarked(Vacuumable unit) =>
        unit.Transform.Find("Quest mark") is { SceneObject.IsActive: true };

    [GeneratedRegex(@"(\d+)/(\d+)")]
    private static partial Regex FractionPattern();

    [GeneratedRegex(@"(\d+(?:\.\d+)?)\s*([KMB]?)\s*$")]
    private static partial Regex AmountPattern();
}
