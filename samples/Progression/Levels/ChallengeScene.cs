/*
 * Sets up one wave of six against a 15 second countdown. Time running out, giving up and touching
 * a barrel share one failing action, and clearing the wave wins. Both outcomes pass through
 * Roundup.Ending, so only the first counts.
 */
using MirvoKit;
using MirvoKit.Demos;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A daily challenge: one large wave against the clock.</summary>
internal static class ChallengeScene
{
    private const float Seconds = 15f;

    public static void Build(Kind kind)
    {
        var roundup = new Roundup();
        var hud = Stage.Hud("Daily challenge", "Beam them all up before the time runs out. Keep away from the barrels!");
        var challenge = hud.Add<DailyChallengeLevelDemo>();
        var fail = roundup.Ending(challenge.Fail);

        var timer = hud.Add(new Timer { countdown = true });
        var clock = hud.Counter(Icons.Clock, "00:00");
        clock.Root.At(Anchor.BottomLeft, 16, 16);
        hud.Add(
            new TimerDisplayer { timer = timer, timerType = TimerDisplayer.TimerTypes.MinutesSeconds, timeTXT = clock.Amount });
        timer.OnReachedLimit.Bind(fail);
        hud.Button("Give up", UIPalette.Red, 160, 56).At(Anchor.BottomRight, -16, 14).onClick.Bind(fail);
        roundup.AddBarrels(fail);

        var wave = roundup.AddWave(kind, 6);
        // No container runs this wave, so it has to start itself.
        wave.initializeOnStart = wave.startOnInitialization = true;
        // The countdown starts with the wave, not with the building of the scene, and is set
        // before it runs.
        wave.onStart.Bind(() =>
        {
            timer.SetTime(Seconds);
            timer.StartTimer();
        });
        wave.onComplete.Bind(roundup.Ending(challenge.Win));
    }
}
