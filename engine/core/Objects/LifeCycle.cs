/*
 * Drives components through creation, enabling, first frame and the recurring phases. SceneObject
 * hands them over through Wake, for one added to an active object, or Settle, for a branch whose
 * activity changed. Join and Leave keep the static rosters that the phases walk, and each phase
 * first empties the queue filled by AwaitFirstFrame.
 */
namespace Mirvo.Engine;

/// <summary>Takes components through their callbacks and knows which of them take part in each phase of a frame.</summary>
internal static class LifeCycle
{
    private static readonly List<Component> Newcomers = [];
    private static readonly Roster<Component> PhysicsStep = new();
    private static readonly Roster<Component> Frame = new();
    private static readonly Roster<Component> LateFrame = new();
    private static readonly Roster<Component> AppEvents = new();

    public static void Wake(Component component)
    {
        Asset.EnableNew();
        component.CreateIfDue();
        component.EnableIfDue();
    }

    /// <summary>Brings components whose objects were activated or deactivated into their new state.</summary>
    public static void Settle(List<Component> changed)
    {
        // Routines stop across the whole batch before the first disable call is made.
        foreach (var component in changed)
        {
            if (!component.CanRun)
                component.StopAllRoutines();
        }
        foreach (var component in changed)
            component.DisableIfDue();
        // Assets go ahead of the create and enable calls, as in Wake. A batch in which only
        // transforms can run skips this.
        if (changed.Exists(static component => component.CanRun && component is not Transform))
            Asset.EnableNew();

        // Sorting only now leaves the disabling above in the caller's order, parents before
        // children. The caller's list is reordered in place.
        SortByCreationOrder(changed);
        for (int start = 0, end = 0; start < changed.Count; start = end)
        {
            // Creates a whole run of equal order before enabling any of it. With orders 0, 0, 5
            // the first two are created, then both enabled, and only then is the third created.
            while (end < changed.Count && changed[end].Traits.Order == changed[start].Traits.Order)
                changed[end++].CreateIfDue();
            for (int i = start; i < end; i++)
                changed[i].EnableIfDue();
        }
    }

    public static void AwaitFirstFrame(Component component) => Newcomers.Add(component);

    public static void Join(Component component)
    {
        var traits = component.Traits;
        if (traits.TakesPhysicsSteps)
            PhysicsStep.Add(component);
        if (traits.TakesFrames)
        {
            Frame.Add(component);
            Frame.PassBy(component, component.SkipsFrames);
        }
        if (traits.TakesLateFrames)
            LateFrame.Add(component);
        if (traits.TakesAppEvents)
            AppEvents.Add(component);
    }

    public static void SkipFrames(Component component, bool skips) => Frame.PassBy(component, skips);

    public static void Leave(Component component)
    {
        PhysicsStep.Remove(component);
        Frame.Remove(component);
        LateFrame.Remove(component);
        AppEvents.Remove(component);
    }

    public static void RunFirstFrames()
    {
        // A first frame may queue more newcomers. Emptying the queue before the calls leaves those
        // for another round, still ahead of the phase.
        while (Newcomers.Count > 0)
        {
            using var loan = ScratchList<Component>.Borrow(out var batch);
            batch.AddRange(Newcomers);
            Newcomers.Clear();
            SortByCreationOrder(batch);
            foreach (var component in batch)
                component.RunFirstFrameIfDue();
        }
    }

    public static void RunPhysicsStep() => Run(PhysicsStep, Callback.PhysicsStep);

    public static void RunFrame() => Run(Frame, Callback.Frame);

    public static void RunLateFrame() => Run(LateFrame, Callback.LateFrame);

    /// <summary>The enabled components past their first frame that listen to the application, in creation order.</summary>
    public static List<Component> AppListeners()
    {
        // The copy keeps the sort from touching the roster.
        var listeners = AppEvents.ToList();
        SortByCreationOrder(listeners);
        return listeners;
    }

    private static void Run(Roster<Component> phase, Callback callback)
    {
        RunFirstFrames();
        foreach (var component in phase)
            component.Send(callback);
    }

    /// <summary>A stable sort with one pass for each order in use, of which there are only a few.</summary>
    private static void SortByCreationOrder(List<Component> components)
    {
        using var loan = ScratchList<Component>.Borrow(out var unsorted);
        unsorted.AddRange(components);
        components.Clear();
        // Each pass appends one order and finds the next higher one in use. For 5, 0, 5,
        // int.MinValue matches nothing and yields 0, 0 yields 5, and the last pass adds both fives
        // as they stood.
        for (int order = int.MinValue; components.Count < unsorted.Count;)
        {
            int next = int.MaxValue;
            foreach (var component in unsorted)
            {
                if (component.Traits.Order == order)
                    components.Add(component);
                else if (component.Traits.Order > order)
                    next = Math.Min(next, component.Traits.Order);
            }
            order = next;
        }
    }

    [StaticReset]
    internal static void Reset()
    {
        Newcomers.Clear();
        PhysicsStep.Clear();
        Frame.Clear();
        LateFrame.Clear();
        AppEvents.Clear();
    }
}
