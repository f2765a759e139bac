/*
 * Finds which colliders have begun or ceased to overlap triggers, and tells both sides. NoteChange
 * queues a collider, at most once while its AwaitsAreaCheck is set, and Report works through the
 * queue. For each collider it gathers the present overlaps into the shared touching list, compares
 * them with AreaPartners and records the differences as exits and entries. Partnership is mutual:
 * each collider of a pair lists the other.
 */
namespace Mirvo.Engine;

/// <summary>
/// Tells triggers and the colliders in them of each other. Only colliders that changed since the last step are looked at.
/// </summary>
internal sealed class TriggerAreas
{
    private readonly List<Collider> changed = [];
    private readonly List<Collider> touching = [];
    private readonly List<(Collider First, Collider Second)> exits = [];
    private readonly List<(Collider First, Collider Second)> entries = [];
    private bool hasCarriedTriggers;

    public void NoteChange(Collider collider)
    {
        hasCarriedTriggers |= collider.Is(ColliderKinds.CarriedTrigger);
        // A fixed collider pairs only with carried triggers, so until one has been noted it is
        // skipped, unless it still has partners to part from.
        bool cannotMatter = collider.Is(ColliderKinds.Fixed) && !hasCarriedTriggers && collider.AreaPartners is null;
        if (collider.AwaitsAreaCheck || cannotMatter)
            return;
        collider.AwaitsAreaCheck = true;
        changed.Add(collider);
    }

    /// <summary>All pairs are settled before anyone is told, because a listener may move or destroy anything.</summary>
    public void Report(ColliderGrid grid)
    {
        foreach (var collider in changed)
        {
            collider.AwaitsAreaCheck = false;
            FindTouching(collider, grid);
            UpdatePartners(collider);
        }
        // Emptied before the announcements, so that a change made by a listener is queued for the
        // next report.
        changed.Clear();
        Announce(exits, entered: false);
        Announce(entries, entered: true);
    }

    /// <summary>
    /// The kinds must agree from both sides: UpdatePartners parts any partner that the search does
    /// not return, so a one-sided pairing would end when the other collider changed.
    /// </summary>
    private static ColliderKinds PossiblePartners(Collider collider) => collider.Kind switch
    {
        ColliderKinds.None => ColliderKinds.None,
        ColliderKinds.Fixed => ColliderKinds.CarriedTrigger,
        ColliderKinds.Trigger => ColliderKinds.Kinematic | ColliderKinds.Dynamic,
        ColliderKinds.CarriedTrigger => ColliderKinds.Solid,
        _ => ColliderKinds.AnyTrigger,
    };

    private static void Announce(List<(Collider First, Collider Second)> pairs, bool entered)
    {
        foreach (var (first, second) in pairs)
        {
            // An earlier listener may have disabled one of the two. The pair is then unlinked
            // untold, so that no exit follows an entry nobody heard of.
            if (entered && !(first.IsActiveAndEnabled && second.IsActiveAndEnabled))
            {
                Part(first, second);
                continue;
            }
            Tell(first, second, entered);
            Tell(second, first, entered);
        }
        pairs.Clear();
    }

    private static void Tell(Collider collider, Collider other, bool entered)
    {
        var carrier = collider.Body?.SceneObject;
        collider.SceneObject.Send<Component, (Collider, bool)>((other, entered), Deliver);
        // The body's object hears too, but not twice when the collider sits on that very object.
        if (carrier != collider.SceneObject)
            carrier?.Send<Component, (Collider, bool)>((other, entered), Deliver);

        static void Deliver(Component listener, (Collider Other, bool Entered) news) =>
            listener.SendArea(news.Other, news.Entered);
    }

    private static void Part(Collider first, Collider second)
    {
        first.AreaPartners!.Remove(second);
        second.AreaPartners!.Remove(first);
    }

    private void FindTouching(Collider collider, ColliderGrid grid)
    {
        touching.Clear();
        grid.Gather(
            collider.Min, collider.Max, Physics.LayersCollidingWith(collider.Layer), PossiblePartners(collider), touching);
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            // The trigger is always asked, so that a borderline pair gets the same answer from both sides.
            var (area, visitor) = collider.IsTrigger ? (collider, touching[i]) : (touching[i], collider);
            if (area.Owner == visitor.Owner || !area.Shape.Overlaps(visitor.Shape))
                touching.RemoveAt(i);
        }
    }

    private void UpdatePartners(Collider collider)
    {
        // Partners found again are struck from touching, so what remains there is new: with
        // partners A and B and touching B and C, A exits and C enters. Linking both sides at once
        // also keeps a pair from being recorded twice when both colliders changed.
        for (int i = (collider.AreaPartners?.Count ?? 0) - 1; i >= 0; i--)
        {
            var partner = collider.AreaPartners![i];
            if (touching.Remove(partner))
                continue;
            Part(collider, partner);
            exits.Add((partner, collider));
        }
        foreach (var partner in touching)
        {
            (collider.AreaPartners ??= []).Add(partner);
            (partner.AreaPartners ??= []).Add(collider);
            entries.Add((partner, collider));
        }
    }
}
