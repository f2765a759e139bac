/*
 * Composes the short sounds and tunes for the interface and for progress. Each property gives
 * Effect a length, a volume, a pitch spread and a function that layers voices on a synthesiser. In
 * Run, a note starts at its position times step and lasts for its steps times step, plus ring;
 * with a step of 0 the notes form a chord that lasts for ring. Echo comes after the voices it is
 * to repeat, so in RegionUnlocked the bass, added last, stays dry.
 */
using MirvoKit;
using static Saucer.Content.Instruments;

namespace Saucer.Content;

// Buttons, rewards and jingles. The rarer the occasion, the longer its tune.
public static partial class Sounds
{
    public static SFXClip Click => Effect(0.1f, volume: 0.5f, spread: 0.7f, sound => sound
        .Play(Bubble(0.016f, semitones: 7f), 740f, 0f, 0.07f, 0.6f)
        .Play(Drop(0.01f, semitones: 5f), 260f, 0f, 0.05f, 0.3f));

    public static SFXClip PopupOpen => Effect(0.35f, volume: 0.32f, spread: 0.5f, sound => sound
        .Play(Hiss(0.06f, 600f, 3000f) with { Attack = 0.07f, HighPass = 400f }, 0f, 0f, 0.25f, 0.6f)
        .Run(Bubble(0.045f, semitones: 5f), "G4 D5", step: 0.07f, ring: 0.15f, volume: 0.5f));

    /// <summary>
    /// A3 sounds at 0 for 0.09 seconds; F3, held for two steps, sounds at 0.14 for 0.16.
    /// </summary>
    public static SFXClip Denied => Effect(0.4f, volume: 0.45f, spread: 0f, sound => sound
        .Run(Bass with { Release = 0.04f }, "A3 . F3 -", step: 0.07f, ring: 0.02f, volume: 0.5f));

    public static SFXClip CoinTick => Effect(0.22f, volume: 0.24f, spread: 1f, sound => sound
        .Run(Bell with { Decay = 0.035f, Release = 0.04f, Modulation = (2f, 0.4f) }, "D6 G6", step: 0.035f, ring: 0.1f,
            volume: 0.5f));

    public static SFXClip Collect => Effect(0.55f, volume: 0.38f, spread: 1f, sound => sound
        .Play(Bubble(0.03f, semitones: 9f), 392f, 0f, 0.14f, 0.4f)
        .Run(Mallet with { Decay = 0.09f }, "E5 G5 C6", step: 0.05f, ring: 0.15f, volume: 0.4f));

    public static SFXClip Purchase => Effect(0.9f, volume: 0.5f, spread: 0f, sound => sound
        .Play(Brush, 0f, 0f, 0.2f, 0.6f)
        .Play(Drop(0.04f, semitones: 9f), 131f, 0f, 0.2f, 0.35f)
        .Run(Bell, "G5 C6 E6", step: 0.055f, ring: 0.4f, volume: 0.25f, start: 0.04f));

    public static SFXClip QuestReady => Effect(1.15f, volume: 0.45f, spread: 0f, sound => sound
        .Run(Bell, "G5 . D6", step: 0.065f, ring: 0.4f, volume: 0.38f)
        .Echo(0.16f, 0.25f, repeats: 2));

    /// <summary>
    /// The second chord enters with the last mallet note: C6 stands on step 5, and 5 * 0.095 =
    /// 0.475. A new step needs a new start.
    /// </summary>
    public static SFXClip QuestComplete => Effect(1.5f, volume: 0.55f, spread: 0f, sound => sound
        .Run(Mallet, "E5 G5 A5 G5 . C6", step: 0.095f, ring: 0.35f, volume: 0.34f)
        .Run(Keys, "F3 A3 C4", step: 0f, ring: 0.25f, volume: 0.1f)
        .Run(Keys, "C4 E4 G4", step: 0f, ring: 0.55f, volume: 0.12f, start: 0.475f)
        .Echo(0.14f, 0.2f, repeats: 2));

    /// <summary>
    /// With a ring of 0, each rising brass note ends as the next begins. The held chord starts at
    /// 0.48, which is step 6 of the bell line, its second C6.
    /// </summary>
    public static SFXClip LevelUp => Effect(1.9f, volume: 0.6f, spread: 0f, sound => sound
        .Run(Bell, "C5 E5 G5 C6 . G5 C6 E6", step: 0.08f, ring: 0.35f, volume: 0.2f)
        .Run(Brass, "G3 C4 E4 G4", step: 0.08f, ring: 0f, volume: 0.25f)
        .Run(Brass, "C4 E4 G4 C5", step: 0f, ring: 0.65f, volume: 0.18f, start: 0.48f)
        .Echo(0.16f, 0.25f));

    /// <summary>Climbs home by the same two borrowed chords as the theme's middle section.</summary>
    public static SFXClip RegionUnlocked => Effect(2.9f, volume: 0.62f, spread: 0f, sound => sound
        .Run(Brass, "Ab3 C4 Eb4", step: 0f, ring: 0.3f, volume: 0.2f)
        .Run(Brass, "Bb3 D4 F4", step: 0f, ring: 0.3f, volume: 0.2f, start: 0.42f)
        .Run(Brass, "C4 E4 G4 C5", step: 0f, ring: 1.1f, volume: 0.19f, start: 0.84f)
        .Run(Bell, "Ab4 C5 Eb5 Bb4 D5 F5 G5 C6 E6 G6", step: 0.14f, ring: 0.3f, volume: 0.19f)
        .Echo(0.21f, 0.25f)
        .Run(Bass, "Ab2 Bb2 C3 - -", step: 0.42f, ring: -0.06f, volume: 0.2f));
}
