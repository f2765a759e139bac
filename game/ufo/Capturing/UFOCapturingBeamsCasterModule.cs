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
        // A UFO whose object slides along the ground while its body hovers sends the lines from under the body.
        var source = ufoInteractions.SuckingTransform.Position;
        foreach (var (target, line) in beams)
            line.SetPoints(source, target.Transform.Position);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        vacuumBeamsPool = MirvoPooler.CreateOrGetPool("VacuumBeam", vacuumBeamTemplate);
    }

    protected override void OnPlay()
    {
        vacuumingModule.OnVacuumableTargeted.AddListener(OnVacuumableIsTargeted);
        vacuumingModule.OnVacuumableNoLongerTargeted.AddListener(OnVacuumableIsNoLongerTargeted);
    }

    protected override void OnStop()
    {
        while (beams is [var (target, _), ..])
            OnVacuumableIsNoLongerTargeted(target);
        vacuumingModule.OnVacuumableTargeted.RemoveListener(OnVacuumableIsTargeted);
        vacuumingModule.OnVacuumableNoLongerTargeted.RemoveListener(OnVacuumableIsNoLongerTargeted);
    }

    protected override void OnPause() => OnStop();

    protected override void OnResume()
    {
        if (IsPlaying)
            OnPlay();
    }

    private void OnVacuumableIsTargeted(Vacuumable vacuumable)
    {
        if (BeamOf(vacuumable) < 0 && vacuumBeamsPool?.RequestUnit() is { } line)
            beams.Add((vacuumable, line));
    }

    private void OnVacuumableIsNoLongerTargeted(Vacuumable vacuumable)
    {
        if (BeamOf(vacuumable) is not (>= 0 and int index))
            return;
        vacuumBeamsPool?.ReleaseUnit(beams[index].Line);
        beams.RemoveAt(index);
    }

    private int BeamOf(Vacuumable vacuumable) => beams.FindIndex(beam => beam.Target == vacuumable);
}
