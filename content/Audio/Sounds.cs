/*
 * Builds the sounds of flying, catching and fighting, and holds Effect, through which every sound
 * here is made. A property passes a function that layers voices with Play, whose numbers are pitch
 * in hertz, start, length and volume, or with Run for written notes. Effect defines the clip under
 * the property's name and wraps it with the ranges for volume and pitch. Starts and lengths are in
 * seconds and have to fit the length given to Effect.
 */
using System.Runtime.CompilerServices;
using MirvoKit;
using static Saucer.Content.Instruments;

namespace Saucer.Content;

/// <summary>
/// The sound effects. Each reading gives a fresh description, free to be adjusted, of a clip that all share.
/// The more often a sound is heard, the shorter, softer and more varied it is; jingles keep their pitch, to stay in the music's
/// key.
/// </summary>
public static partial class Sounds
{
    /// <summary>To be played as a loop. Every tone and wobble fits into it a whole number of times.</summary>
    public static SFXClip Beam => Effect(2f, volume: 0.14f, spread: 0f, seamless: true, compose: sound => sound
        .Play(Hum(131f, wobbleRate: 5f, wobbleHertz: 3f), 131f, 0f, 2f, 0.3f)
        .Play(Hum(196f, wobbleRate: 5f, wobbleHertz: 6f), 196f, 0f, 2f, 0.2f)
        .Play(Hum(262f, wobbleRate: 5f, wobbleHertz: 9f), 262f, 0f, 2f, 0.18f)
        .Play(Hum(264.5f, wobbleRate: 5f, wobbleHertz: 9f), 264.5f, 0f, 2f, 0.08f)
        .Play(Hum(523f, wobbleRate: 2.5f, wobbleHertz: 14f), 523f, 0f, 2f, 0.05f));

    /// <summary>
    /// Bubble starts below the given pitch and reaches it after 1.5 times its decay: the main voice
    /// climbs 14 semitones, from about 294 Hz to 660, in 0.06 seconds.
    /// </summary>
    public static SFXClip Capture => Effect(0.22f, volume: 0.46f, spread: 3f, sound => sound
        .Play(Bubble(0.04f, semitones: 14f), 660f, 0f, 0.18f, 0.7f)
        .Play(Bubble(0.025f, semitones: 7f), 1320f, 0.035f, 0.13f, 0.12f)
        .Play(Drop(0.018f, semitones: 9f), 170f, 0f, 0.1f, 0.3f));

    /// <summary>
    /// The rise from about 110 Hz to 330 ends at 0.135 seconds, so the mallets, from 0.11, take
    /// over as it settles.
    /// </summary>
    public static SFXClip BigCapture => Effect(0.85f, volume: 0.5f, spread: 1f, sound => sound
        .Play(Bubble(0.09f, semitones: 19f), 330f, 0f, 0.4f, 0.6f)
        .Play(Drop(0.08f, semitones: 12f), 80f, 0f, 0.4f, 0.35f)
        .Run(Mallet, "G4 C5 G5", step: 0.06f, ring: 0.3f, volume: 0.2f, start: 0.11f));

    public static SFXClip HoldFull => Effect(0.9f, volume: 0.5f, spread: 0f, sound => sound
        .Run(Keys, "G5 E5 . G5 E5", step: 0.11f, ring: 0.02f, volume: 0.4f)
        .Echo(0.09f, 0.15f, repeats: 2));

    public static SFXClip Unload => Effect(0.2f, volume: 0.32f, spread: 2.5f, sound => sound
        .Play(Drop(0.035f, semitones: 12f), 330f, 0f, 0.16f, 0.7f)
        .Play(Hiss(0.015f, 2500f, 900f), 0f, 0f, 0.08f, 0.3f));

    /// <summary>
    /// The bend runs for 0.5 seconds but the note is 0.45 long, so by then it has climbed 9 of the
    /// 10 semitones.
    /// </summary>
    public static SFXClip Aim => Effect(0.55f, volume: 0.3f, spread: 0.3f, sound => sound
        .Play(Theremin with { Attack = 0.3f, Release = 0.08f, Vibrato = (16f, 0.5f), Bend = Curve.Linear((0f, 0f), (0.5f, 10f)) },
            520f, 0f, 0.45f, 0.5f));

    public static SFXClip Shot => Effect(0.28f, volume: 0.46f, spread: 1.5f, sound => sound
        .Play(Drop(0.055f, semitones: 26f) with { Modulation = (1f, 1.2f) }, 220f, 0f, 0.24f, 0.6f)
        .Play(Hiss(0.025f, 4000f, 1000f), 0f, 0f, 0.12f, 0.55f));

    /// <summary>
    /// A modulation ratio of 1.41 is not a whole number, so the overtones fall out of tune with the
    /// note and it clangs like metal.
    /// </summary>
    public static SFXClip Hit => Effect(0.4f, volume: 0.55f, spread: 1.5f, sound => sound
        .Play(Drop(0.06f, semitones: 16f), 95f, 0f, 0.3f, 0.55f)
        .Play(new Instrument { Decay = 0.07f, Sustain = 0f, Modulation = (1.41f, 2.2f) }, 410f, 0f, 0.35f, 0.3f)
        .Play(Hiss(0.03f, 3500f, 800f), 0f, 0f, 0.15f, 0.5f));

    public static SFXClip Explosion => Effect(1.6f, volume: 0.7f, spread: 1f, sound => sound
        .Play(Hiss(0.28f, 1900f, 260f) with { Release = 0.4f }, 0f, 0f, 1.15f, 1.7f)
        .Play(Drop(0.22f, semitones: 20f) with { Modulation = (1f, 1f) }, 48f, 0f, 1.2f, 0.5f)
        .Play(Hiss(0.08f, 1200f, 400f), 0f, 0.19f, 0.4f, 0.7f));

    public static SFXClip Crumble => Effect(0.8f, volume: 0.55f, spread: 2f, sound =>
    {
        sound.Play(Hiss(0.15f, 1100f, 300f), 0f, 0f, 0.75f, 1.1f);
        (float, float)[] knocks = [(0f, 110f), (0.07f, 190f), (0.16f, 140f), (0.23f, 260f), (0.36f, 170f), (0.47f, 310f)];
        // Later knocks are softer: the tone goes from 0.45 to about 0.12 and the noise from 0.7 to
        // 0.23. A knock after about 0.64 seconds would give the tone a negative volume.
        foreach (var (time, hertz) in knocks)
        {
            sound.Play(Drop(0.025f, semitones: 7f), hertz, time, 0.12f, 0.45f - time * 0.7f);
            sound.Play(Hiss(0.014f, 2600f, 1200f), hertz, time, 0.07f, 0.7f - time);
        }
    });

    /// <summary>
    /// The glide climbs two octaves, from 196 Hz to 784, and the bells enter at 0.48, just before
    /// it arrives.
    /// </summary>
    public static SFXClip Respawn => Effect(1.5f, volume: 0.5f, spread: 0f, sound => sound
        .Play(Theremin with { Attack = 0.2f, Vibrato = (9f, 0.5f), Bend = Curve.Eased((0f, -24f), (0.5f, 0f)) }, 784f, 0f, 0.5f,
            0.3f)
        .Run(Bell, "C5 G5 C6", step: 0.06f, ring: 0.3f, volume: 0.25f, start: 0.48f)
        .Echo(0.13f, 0.25f, repeats: 2));

    public static SFXClip Repair => Effect(0.65f, volume: 0.36f, spread: 0.5f, sound => sound
        .Run(Drop(0.012f, semitones: 5f) with { Modulation = (1.41f, 1.5f) }, "A4 B4 C5", step: 0.045f, ring: 0.02f,
            volume: 0.45f)
        .Run(Mallet, "E5 A5", step: 0.07f, ring: 0.15f, volume: 0.35f, start: 0.15f));

    /// <summary>
    /// Modulation is relative to the tone, so dividing by hertz keeps the wobble at wobbleRate for
    /// any tone. A swing of 3 Hz at a rate of 5 gives a depth of 0.6. Attack and release are 0
    /// because a fade would be heard at each turn of the loop. For Beam's 2 seconds, tones and
    /// rates must be multiples of 0.5 Hz.
    /// </summary>
    private static Instrument Hum(float hertz, float wobbleRate, float wobbleHertz) =>
        new() { Attack = 0f, Release = 0f, Modulation = (wobbleRate / hertz, wobbleHertz / wobbleRate) };

    /// <param name="spread">How many semitones the pitch may stray either way.</param>
    private static SFXClip Effect(
        float seconds, float volume, float spread, Action<Synthesiser> compose, bool seamless = false,
        [CallerMemberName] string name = "")
    {
        // The name is that of the calling property. Sounds made through a common helper would all
        // get the helper's name, unless it passes one on.
        var clip = Assets.Define(() => new AudioClip(seconds, compose, seamless), name);
        // Twelve semitones double the pitch: a spread of 3 gives 1.19, so a range of 0.84 to 1.19,
        // and 0 gives exactly 1.
        float ratio = MathF.Pow(2f, spread / 12f);
        return new SFXClip(clip, new FloatRange(spread > 0f ? volume * 0.85f : volume, volume),
            new FloatRange(1f / ratio, ratio));
    }
}
