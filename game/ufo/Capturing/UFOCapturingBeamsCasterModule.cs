/*
 * Keeps one pooled line for each targeted object and moves its ends in LateTick. Targeting events
 * from the vacuuming module add and remove the pairs in beams. Stopping or pausing returns every
 * line to the pool and unsubscribes; resuming subscribes again only if the module is playing.
 */
namespace Saucer.Game;

/// <summary>Draws a line from the UFO to each object it is draining.</summary>
public class UFOCapturingBeamsCasterModule : UFOInteractionModule
{
    public UFOVacuumingModule vacuumingModule = null!;
    public LineRenderer vacuumBeamTemplate = null!;

    private readonly List<(Vacuumable Target, LineRenderer Line)> beams = [];
    private DynamicPool<LineRenderer>? vacuumBeamsPool;

    public override void LateTick()
    {
        // Not from the UFO's own position, which may slide along the ground while its body hovers.
        var source = ufoInteractions.SuckingTransform.Position;
        foreach (var (target, line) in beams)
            line.SetPoints(source, target.Transform.Position);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        vacuumBeamsPool = MirvoPooler.CreateOrGetPool("VacuumBeam", vacuumBeamTemplate);
    }

    protected override void OnPlay() => Listen(true);

    protected override void OnStop()
    {
        // Each pass removes the first pair by its own target, so the list shrinks until it is
        // empty. Releasing through the handler also gives the lines back to the pool.
        while (beams is [var (target, _), ..])
            OnVacuumableIsNoLongerTargeted(target);
        Listen(false);
    }

    protected override void OnPause() => OnStop();

    protected override void OnResume() => Listen(IsPlaying);

    private void Listen(bool on)
    {
        vacuumingModule.OnVacuumableTargeted.SetListening(OnVacuumableIsTargeted, on);
        vacuumingModule.OnVacuumableNoLongerTargeted.SetListening(OnVacuumableIsNoLongerTargeted, on);
    }

    private void OnVacuumableIsTargeted(Vacuumable vacuumable)
    {
        // An object already in the list gets no second line. If the pool has none to give, the
        // object simply goes without.
        if (BeamOf(vacuumable) < 0 && vacuumBeamsPool?.RequestUnit() is { } line)
            beams.Add((vacuumable, line));
    }

    private void OnVacuumableIsNoLongerTargeted(Vacuumable vacuumable)
    {
        // An object that never got a line is not in the list and is ignored.
        if (BeamOf(vacuumable) is not (>= 0 and int index))
            return;
        vacuumBeamsPool?.ReleaseUnit(beams[index].Line);
        beams.RemoveAt(index);
    }

    private int BeamOf(Vacuumable vacuumable) => beams.FindIndex(beam => beam.Target == vacuumable);
}
