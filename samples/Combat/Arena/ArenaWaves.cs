/*
 * Runs the endless cycle of the arena as one routine: announce a wave, send its beasts one by one,
 * wait until none is alive, gather the loot, then report the wave as cleared. Send and CountDeath
 * share beastsAlive, which is what tells the routine that a wave is over.
 */
using MirvoKit;
using MirvoKit.Loot;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>Sends ever larger waves of beasts, and sweeps up the loot after each.</summary>
public sealed class ArenaWaves : Component
{
    private const int LargestWave = 24;

    public LootCollectorModule collector = null!;
    /// <summary>Raised with the wave's number, from 1.</summary>
    public readonly IntEvent OnWaveStarted = new();
    public readonly EngineEvent OnWaveCleared = new();

    private int beastsAlive;

    protected override void OnFirstFrame() => StartRoutine(SendWaves());

    /// <summary>
    /// Every sixth beast repeats the pattern crab, crab, bear, crab, crab, bison, so wave 1 with
    /// its six beasts has one of each big kind.
    /// </summary>
    private static (ArenaBeast Template, int Bite) BeastAt(int place) => (place % 6) switch
    {
        2 => (ArenaBeast.Of(Kind.Bear, maxHealth: 170, speed: 2f), 14),
        5 => (ArenaBeast.Of(Kind.Bison, maxHealth: 260, speed: 1.6f), 20),
        _ => (ArenaBeast.Of(Kind.Crab, maxHealth: 55, speed: 3f, size: 1.25f), 6),
    };

    private IEnumerator<Wait> SendWaves()
    {
        for (int wave = 1; ; wave++)
        {
            OnWaveStarted.Invoke(wave);
            // Waves grow by three: 6, 9, 12 and so on, reaching the cap of 24 in wave 7.
            for (int i = 0; i < Math.Min(3 + 3 * wave, LargestWave); i++)
            {
                yield return Yielders.GetWaitForSeconds(0.4f);
                Send(BeastAt(i));
            }

            // Checked only after the last beast is sent, so killing the early ones quickly cannot
            // end the wave.
            while (beastsAlive > 0)
                yield return Wait.NextFrame;
            yield return Yielders.GetWaitForSeconds(1f);
            collector.CollectAllLoot(0.6f);
            // Outlasts the 0.6 passed to the collector, so the loot is in before the wave counts
            // as cleared.
            yield return Yielders.GetWaitForSeconds(1.8f);
            OnWaveCleared.Invoke();
        }
    }

    private void Send((ArenaBeast Template, int Bite) kind)
    {
        // Requested inactive, so that damage and the death listener are in place before Enter
        // brings the beast in.
        var beast = MirvoPooler.CreateOrGetPool(kind.Template.Name, kind.Template)!.RequestUnit(activateUnit: false)!;
        beast.SetPoolId(kind.Template.Name);
        beast.SetDamage(kind.Bite);
        // A pooled beast may still carry the listener from its last life; removing it first keeps
        // each death counted once.
        beast.OnDespawn.RemoveListener(CountDeath);
        beast.OnDespawn.AddListener(CountDeath);
        beastsAlive++;

        // Keeps 1.5 units off the walls: beasts enter at X -12.5 or 12.5, with Z between -6.5 and
        // 6.5.
        var edge = ArenaSample.YardSize / 2f - new Vector2(1.5f);
        beast.Enter(new Vector3(Rng.Value < 0.5f ? -edge.X : edge.X, 0f, Rng.Range(-edge.Y, edge.Y)));
    }

    private void CountDeath() => beastsAlive--;
}
