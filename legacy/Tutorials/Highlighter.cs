namespace ZIririrUduvAri;

/// <summary>
/// Dims the screen, lifts chosen UI objects above the dimming, where they can still be clicked, and points with a hand.
/// </summary>
public sealed class Highlighter : Component
{
    /// <summary>The sorting order of the dimming. Lifted objects get the next one, and the hand the one after.</summary>
    public int highlightLayerOrder;

    public UIElement bgUIE = null!;
    public Canvas bgCanvas = null!;
    public UIElement pointingHandUIE = null!;
    public Canvas pointingCanvas = null!;

    private readonly Dictionary<SceneObject, Lift> highlightedUIObjects = [];

    /// <summary>How long the dimming takes to fade, as it reports it before the first frame.</summary>
    public float bgHidingDuration { get; private set; }

    /// <summary>The first one created that is still alive.</summary>
    public static Highlighter? Instance { get => field.IfAlive(); private set; }

    /// <summary>Takes effect at the end of the frame, and adds to what is lifted already.</summary>
    public void HighlightUIObjects(SceneObject[] gos) => StartRoutine(Highlight(gos), nameof(Highlight));

    /// <summary>The objects drop back at once while the dimming fades. Highlights that are still pending are cancelled.</summary>
    public void Dehighlight()
    {
        StopRoutines(nameof(Highlight));
        bgUIE.Hide();
        foreach (var lift in highlightedUIObjects.Values)
            lift.Undo();
        highlightedUIObjects.Clear();
    }

    public void ShowHand(UIRect targetObject) => ShowHand(targetObject.Position);

    public void ShowHand(Vector3 pos)
    {
        pointingHandUIE.Transform.Position = pos;
        pointingHandUIE.Show();
    }

    public void HideHand() => pointingHandUIE.Hide();

    protected override void OnCreated() => Instance ??= this;

    protected override void OnFirstFrame()
    {
        Sort(bgCanvas, highlightLayerOrder);
        Sort(pointingCanvas, highlightLayerOrder + 2);
        bgHidingDuration = bgUIE.HideDuration;
    }

    private static void Sort(Canvas canvas, int order) => (canvas.overrideSorting, canvas.sortingOrder) = (true, order);

    [StaticReset]
    internal static void Reset() => Instance = null;

    private IEnumerator<Wait> Highlight(SceneObject[] gos)
    {
        yield return Wait.EndOfFrame;
        foreach (var lifted in gos)
        {
            if (lifted.IsAlive() && !highlightedUIObjects.ContainsKey(lifted))
                highlightedUIObjects[lifted] = new Lift(lifted, highlightLayerOrder + 1);
        }
        bgUIE.Show();
    }

    /// <summary>Raises one object, and remembers which of its components were its own.</summary>
    private sealed class Lift
    {
        private readonly Canvas canvas;
        private readonly (bool Overrides, int Order)? ownSorting;
        private readonly HitTester? addedTester;

        public Lift(SceneObject lifted, int order)
        {
            ownSorting = lifted.Get<Canvas>() is { } own ? (own.overrideSorting, own.sortingOrder) : null;
            canvas = lifted.GetOrAdd<Canvas>();
            Sort(canvas, order);
            addedTester = lifted.Get<HitTester>() is null ? lifted.Add<HitTester>() : null;
        }

        public void Undo()
        {
            addedTester?.Destroy();
            if (ownSorting is { } sorting)
                (canvas.overrideSorting, canvas.sortingOrder) = sorting;
            else
                canvas.Destroy();
        }
    }
}
